#!/bin/sh
# Removes what install.sh put in place; the saves and the log in ${XDG_DATA_HOME:-$HOME/.local/share}/SnackLoop
# are left alone (delete that folder as well to forget the game's progress).
set -eu

data_home=${XDG_DATA_HOME:-$HOME/.local/share}
rm -f "$HOME/.local/bin/snackloop" "$data_home/applications/snackloop.desktop"
for icon in "$data_home"/icons/hicolor/*/apps/snackloop.png; do
    [ -e "$icon" ] && rm -f "$icon"
done

[ -d "$data_home/applications" ] && touch "$data_home/applications"

echo "Snack Loop is removed. Its saves and log stay in $data_home/SnackLoop."
