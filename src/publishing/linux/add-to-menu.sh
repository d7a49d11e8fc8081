#!/bin/sh
# Puts Wispshot in the desktop's menu, started from this folder; run it again once the folder has moved.
#   ./add-to-menu.sh            adds it
#   ./add-to-menu.sh --remove   takes it out again
set -eu
here=$(cd "$(dirname "$0")" && pwd)
share=${XDG_DATA_HOME:-$HOME/.local/share}
entry=$share/applications/wispshot.desktop
icon=$share/icons/hicolor/128x128/apps/wispshot.png

if [ "${1:-}" = --remove ]; then
  rm -f "$entry" "$icon"
  echo "Wispshot is no longer in the menu."
  exit 0
fi

mkdir -p "$(dirname "$entry")" "$(dirname "$icon")"
cp "$here/Wispshot.png" "$icon"
# An entry cannot name a program by where it lies itself, so this one names the game's folder as the one to start in. A
# backslash is the one character that such a value escapes.
folder=$(printf '%s\n' "$here" | sed 's/\\/\\\\/g')
{
  grep -v '^#' "$here/Wispshot.desktop"
  printf 'Path=%s\n' "$folder"
} >"$entry.tmp"
mv "$entry.tmp" "$entry"
echo "Wispshot is in the menu, started from $here."
