#!/usr/bin/env bash
# Usage: sounds.sh [names]. Synthesises the music and the effects into assets/sounds. Needs oggenc (Debian: vorbis-tools).
set -euo pipefail
cd "$(dirname "$0")/.."

command -v oggenc >/dev/null || { echo "oggenc is missing; install vorbis-tools." >&2; exit 1; }
raw=$(mktemp -d)
trap 'rm -r "$raw"' EXIT

dotnet run -c Release --project tools/sounds -- "$raw" "$@"
for file in "$raw"/*.raw; do
  # With a fixed serial number, a sound that has not changed comes out as the same file.
  oggenc --quiet --raw --quality 4 --serial 1 --output "assets/sounds/$(basename "$file" .raw).ogg" "$file"
done
