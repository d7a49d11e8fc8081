#!/usr/bin/env bash
# Builds the game, checks its format and its content, and runs every test, the real window's too.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

packages=(
  xvfb libgl1 libglx-mesa0 libgl1-mesa-dri # an X server with software OpenGL
  openbox wmctrl xdotool x11-utils x11-apps # a window manager, hands to click with, and eyes to read a window by
  libxext6 libxcursor1 libxi6 libxrandr2   # what SDL loads
  libasound2                               # ALSA, through which the sound library looks for a device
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

# Unpacks the Linux archive far from the working copy, starts it on a screen of its own, and clicks "New Game" on its
# title until a save appears. StartSceneLayout puts the button's centre 82.5 % of the way down.
try_published_game() (
  place=$(mktemp -d) pids=() window=""
  trap 'kill "${pids[@]}" 2>/dev/null; wait; rm -rf "$place"' EXIT
  fail() {
    printf 'The published game %s.\n' "$1" >&2
    tail -n 20 "$place/data/log.txt" "$place/output" >&2 || true
    exit 1
  }
  x() { DISPLAY=$display xdotool "$@"; }
  running() { kill -0 "${pids[1]}" 2>/dev/null; }

  tar -C "$place" -xzf artifacts/publish/Wispshot-*-linux-x64.tar.gz
  mkdir "$place/data"
  Xvfb -displayfd 1 -nolisten tcp -screen 0 1280x1024x24 >"$place/display" 2>/dev/null &
  pids+=($!)
  for ((tries = 0; tries < 100; tries++)); do [[ -s $place/display ]] && break || sleep 0.1; done
  [[ -s $place/display ]] || { echo "Xvfb did not start." >&2; exit 1; }
  display=:$(<"$place/display")
  (cd "$place/data" && DISPLAY=$display exec "$place"/Wispshot-*/Wispshot --data-dir "$place/data") >"$place/output" 2>&1 &
  pids+=($!)

  for ((tries = 0; tries < 600; tries++)); do
    running || fail "ended before it showed a window"
    window=$(x search --onlyvisible --name '^Wispshot$' 2>/dev/null | head -n 1) && break || sleep 0.1
  done
  [[ -n $window ]] || fail "showed no window within a minute"
  width=$(x getwindowgeometry --shell "$window" | sed -n 's/^WIDTH=//p')
  height=$(x getwindowgeometry --shell "$window" | sed -n 's/^HEIGHT=//p')

  for ((tries = 0; tries < 60; tries++)); do
    [[ -z $(find "$place/data" -maxdepth 1 -name 'DbSet.appdata*') ]] || break
    running || fail "ended on its title"
    ! grep -sq ' Error: ' "$place/data/log.txt" || fail "logged an error"
    x mousemove --window "$window" $((width / 2)) $((height * 825 / 1000)) click 1
    sleep 1
  done
  ((tries < 60)) || fail "did not begin a new game from its title within a minute"
  kill -TERM "${pids[1]}"
  wait "${pids[1]}" || fail "did not end well when it was asked to"
  echo "The published game started in $place, and its title began a new game."
)

# Checks that an archive carries the game's licence, and that licenses/README.txt names a notice in licenses/ for every
# library and program in it that is not the game's own.
check_published_licences() (
  place=$(mktemp -d) uncovered=()
  trap 'rm -rf "$place"' EXIT
  tar -C "$place" -xzf "$1"
  cd "$place"/Wispshot-*
  [[ -s LICENSE.txt ]] || { echo "The published game carries no LICENSE.txt of its own." >&2; exit 1; }
  while IFS= read -r file; do
    notice=$(awk -v file="$file" '$0 == "" { table = 0 } table && $1 == file { print $2 } $1 == "File" && $2 == "Notice" { table = 1 }' \
      licenses/README.txt 2>/dev/null)
    [[ -n $notice && $notice != */* && -s licenses/$notice ]] || uncovered+=("$file")
  done < <(find . -type f \( -name '*.dll' -o -name '*.exe' -o -name '*.so' -o -name '*.so.*' -o -name '*.dylib' -o -perm -u+x \) \
    ! -name 'Wispshot.dll' ! -name 'Wispshot.*.dll' -printf '%P\n' | sort)
  ((${#uncovered[@]} == 0)) || {
    printf 'No notice in licenses/ covers %d of the published files: %s\n' ${#uncovered[@]} "${uncovered[*]:0:10}" >&2
    exit 1
  }
  echo "The published game carries its licence and a notice for each of the others' files in it."
)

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

step "Published game"
./publish.sh linux-x64
check_published_licences artifacts/publish/Wispshot-*-linux-x64.tar.gz
try_published_game

step "Monkey"
dotnet run -c Release --no-build --project src/workbench -- monkey --seeds 4 --frames 30000

step "Balance"
dotnet run -c Release --no-build --project src/workbench -- play --seed 1

step "Tests"
dotnet test -c Debug --no-build
