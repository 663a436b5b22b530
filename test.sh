#!/usr/bin/env bash
# Installs what the window tests need, checks formatting and the order of imports, builds and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == "install ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

install_missing xvfb xauth xdotool x11-utils libgl1 libgl1-mesa-dri tzdata

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release
# The order of imports that .editorconfig sets is known only to the formatter of the whole workspace, which needs the restore.
dotnet format style --no-restore --diagnostics IMPORTS --verify-no-changes
dotnet test -c Release --no-build
