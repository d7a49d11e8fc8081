#!/usr/bin/env bash
# Builds the game, checks its format and its content, and runs every test, the real window's too.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

packages=(
  xvfb libgl1 libglx-mesa0 libgl1-mesa-dri # an X server with software OpenGL
  openbox wmctrl xdotool x11-utils x11-apps # a window manager, hands to click with, and eyes to read a window by
  libglib2.0-bin                           # gio, which starts a program from a menu's entry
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
# title until a save appears. StartSceneLayout puts the button's centre 82.5 % of the way down. Then moves the folder
# to a name with spaces and Korean letters, puts the game in a menu there, and starts it through that entry.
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

  moved="$place/옮긴 게임 folder"
  mv "$place"/Wispshot-*/ "$moved"
  share=$place/share entry=$place/share/applications/wispshot.desktop
  XDG_DATA_HOME=$share "$moved/add-to-menu.sh" >/dev/null || fail "could not be put in the menu"
  [[ -s $share/icons/hicolor/128x128/apps/wispshot.png && -s $entry ]] || fail "put no entry or icon in the menu"
  (cd / && DISPLAY=$display XDG_DATA_HOME=$share exec gio launch "$entry") >"$place/output" 2>&1 || fail "could not be launched from the menu"
  for ((tries = 0; tries < 600; tries++)); do
    window=$(x search --onlyvisible --name '^Wispshot$' 2>/dev/null | head -n 1) && break || sleep 0.1
  done
  [[ -n $window ]] || fail "showed no window from the menu within a minute"
  game=$(x getwindowpid "$window")
  pids+=("$game")
  [[ $(readlink "/proc/$game/cwd") == "$moved" ]] || fail "started from the menu in $(readlink "/proc/$game/cwd")"
  [[ -d $share/Wispshot ]] || fail "started from the menu kept its data elsewhere than in $share/Wispshot"
  kill -TERM "$game"
  for ((tries = 0; tries < 600; tries++)); do kill -0 "$game" 2>/dev/null && sleep 0.1 || break; done
  XDG_DATA_HOME=$share "$moved/add-to-menu.sh" --remove >/dev/null
  [[ ! -e $entry && ! -e $share/icons/hicolor/128x128/apps/wispshot.png ]] || fail "left its entry in the menu"
  echo "Moved to a new folder, it started from its entry in a menu, and left the menu again."
)

# Checks that an archive tells its player how to start the game, where the data lives and how to remove both, and that
# the Linux one carries the icon and the entry for the desktop's menu.
check_published_player_files() (
  place=$(mktemp -d)
  trap 'rm -rf "$place"' EXIT
  tar -C "$place" -xzf "$1"
  cd "$place"/Wispshot-*
  for heading in Starting "Where your data lives" "Removing it"; do
    grep -qx "$heading" README.txt 2>/dev/null || { echo "The published game's README.txt has no part \"$heading\"." >&2; exit 1; }
  done
  [[ $(head -c 8 Wispshot.png 2>/dev/null | od -An -tx1 | tr -d ' ') == 89504e470d0a1a0a ]] ||
    { echo "The published game carries no icon in Wispshot.png." >&2; exit 1; }
  for key in Type=Application Name=Wispshot Icon=wispshot 'Exec=sh -c "exec ./Wispshot"'; do
    grep -qxF "$key" Wispshot.desktop 2>/dev/null || { echo "The published game's Wispshot.desktop lacks $key." >&2; exit 1; }
  done
  [[ -x add-to-menu.sh ]] || { echo "The published game's add-to-menu.sh cannot be run." >&2; exit 1; }
  echo "The published game tells its player how to start it, where the data lives and how to remove it, and has its icon."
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
    ! -name 'Wispshot.dll' ! -name 'Wispshot.*.dll' ! -name 'add-to-menu.sh' -printf '%P\n' | sort)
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
check_published_player_files artifacts/publish/Wispshot-*-linux-x64.tar.gz
try_published_game

step "Monkey"
dotnet run -c Release --no-build --project src/workbench -- monkey --seeds 4 --frames 30000

step "Balance"
dotnet run -c Release --no-build --project src/workbench -- play --seed 1

step "Tests"
dotnet test -c Debug --no-build
