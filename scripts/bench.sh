#!/usr/bin/env bash
# Prints one "name: number" line per speed figure. Arguments choose subjects, as in "scripts/bench.sh timer".
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build tools/bench -c Release -v quiet -nologo >&2
dotnet run --project tools/bench -c Release --no-build -- "$@"
