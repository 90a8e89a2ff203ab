#!/usr/bin/env bash
# Usage: gallery.sh [--size 1920x1080] FOLDER [beginnings of page names]
# Renders the gallery's pages to PNG files, at 540x960 unless told otherwise; it needs no display.
# The pages are district (with district-opening), screens-* in every language, models, and kit-*.
set -euo pipefail

dotnet run -c "${CONFIGURATION:-Release}" --project "$(dirname "$0")/../tools/gallery" -- "$@"
