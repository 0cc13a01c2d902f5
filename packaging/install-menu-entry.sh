#!/bin/sh
# Puts Yardworks in the desktop's menu for this user, pointing at this unpacked folder; run it again
# after moving the folder.
set -eu
here="$(dirname "$(readlink -f "$0")")"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
mkdir -p "$data/applications" "$data/icons/hicolor/128x128/apps"
cp "$here/yardworks.png" "$data/icons/hicolor/128x128/apps/yardworks.png"
sed "s|^Exec=.*|Exec=\"$here/yardworks\"|" "$here/yardworks.desktop" >"$data/applications/yardworks.desktop"
echo "Yardworks is in the menu: $data/applications/yardworks.desktop"
