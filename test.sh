#!/usr/bin/env bash
# Builds the game, checks its format and its content, and runs every test, the real window's too.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

packages=(
  xvfb libgl1 libglx-mesa0 libgl1-mesa-dri # an X server with software OpenGL
  openbox wmctrl xdotool                   # a window manager, and hands to click with
  libxext6 libxcursor1 libxi6 libxrandr2   # what SDL loads
  openssl ca-certificates                  # a second opinion on the save file's cipher, and NuGet's certificate
)

install_missing_packages() {
  local missing=() as_root=() package
  # .NET needs ICU, whose own package has another name in every release.
  [[ $(/sbin/ldconfig -p) == *libicuuc* ]] || missing+=(libicu-dev)
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

step() { printf '\n== %s\n' "$1"; }

step "System packages"
if command -v apt-get >/dev/null; then
  install_missing_packages
else
  echo "No apt here. The tests need ICU and this system's equivalents of: ${packages[*]}"
fi

step "Build"
dotnet build -c Debug -v quiet
dotnet build -c Release -v quiet

step "Format"
dotnet format whitespace --no-restore --verify-no-changes

step "Content"
dotnet run -c Release --no-build --project src/workbench -- check

step "Monkey"
dotnet run -c Release --no-build --project src/workbench -- monkey --seeds 4 --frames 30000

step "Tests"
dotnet test -c Debug --no-build
