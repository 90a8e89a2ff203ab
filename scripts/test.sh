#!/usr/bin/env bash
# Installs the Debian packages that the tests need, checks formatting, builds and runs every test.
set -euo pipefail
cd "$(dirname "$0")/.."

scripts/install-packages.sh
dotnet format whitespace --folder --verify-no-changes --exclude '**/obj/' '**/bin/'
dotnet build -c Release
dotnet test -c Release --no-build "$@"
