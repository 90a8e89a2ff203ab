#!/usr/bin/env bash
# Usage: gallery.sh FOLDER [beginnings of page names]. Renders the gallery's pages to PNG files; it needs no display.
set -euo pipefail

dotnet run -c "${CONFIGURATION:-Release}" --project "$(dirname "$0")/../tools/gallery" -- "$@"
