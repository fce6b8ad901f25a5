#!/bin/sh
# Adds Quillmoor to the desktop's application menu for this user, started from the folder this script is in.
# Run it again after moving the folder; remove the two files it names to take the entry away.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/quillmoor.png" "$data/icons/hicolor/256x256/apps/quillmoor.png"
sed "s|^Exec=.*|Exec=\"$here/quillmoor\"|" "$here/quillmoor.desktop" > "$data/applications/quillmoor.desktop"
chmod +x "$data/applications/quillmoor.desktop"
echo "added $data/applications/quillmoor.desktop and $data/icons/hicolor/256x256/apps/quillmoor.png"
