#!/usr/bin/env bash
# Installs whichever of the Debian packages used by the tests and tools are missing. The game itself needs none.
set -euo pipefail

packages=(xvfb xauth libegl1 libgl1 libgl1-mesa-dri xdotool openbox wmctrl liblzf1)

if ! command -v apt-get >/dev/null; then
  echo "No apt-get here; the tests need your system's equivalents of: ${packages[*]}" >&2
  exit 0
fi

missing=()
for package in "${packages[@]}"; do
  [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
done
((${#missing[@]})) || exit 0

as_root=()
((EUID == 0)) || as_root=(sudo)
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
