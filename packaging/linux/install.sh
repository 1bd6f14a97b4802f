#!/bin/sh
# Installs Snack Loop for the current user, following the XDG layout:
#   $HOME/.local/bin/snackloop                            the game (one file)
#   ${XDG_DATA_HOME:-$HOME/.local/share}/applications/snackloop.desktop
#   ${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/NxN/apps/snackloop.png
# Saves and the log stay in ${XDG_DATA_HOME:-$HOME/.local/share}/SnackLoop and are never touched here.
set -eu

here=$(CDPATH= cd -- "$(dirname -- "$0")" && pwd)
data_home=${XDG_DATA_HOME:-$HOME/.local/share}
bin_dir=$HOME/.local/bin
apps_dir=$data_home/applications
icons_dir=$data_home/icons/hicolor
executable=$bin_dir/snackloop

mkdir -p "$bin_dir" "$apps_dir"
install -m 755 "$here/bin/snackloop" "$executable"

for icon in "$here"/share/icons/hicolor/*/apps/snackloop.png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    mkdir -p "$icons_dir/$size/apps"
    install -m 644 "$icon" "$icons_dir/$size/apps/snackloop.png"
done

# The menu entry starts the installed file by its full path, quoted as desktop entries quote arguments (a %
# doubled), so it works whether or not ~/.local/bin is on the PATH. Paths with characters that would need
# escaping twice over are refused rather than written wrongly.
case "$executable" in
    *[\"\`\$\\]*|*"
"*) echo "install.sh: cannot write a menu entry for the path $executable; move HOME's files elsewhere" >&2; exit 1 ;;
esac
exec_path=$(printf '%s' "$executable" | sed -e 's/%/%%/g')
while IFS= read -r line; do
    case "$line" in
        Exec=*) printf 'Exec="%s"\n' "$exec_path" ;;
        *) printf '%s\n' "$line" ;;
    esac
done < "$here/share/applications/snackloop.desktop" > "$apps_dir/snackloop.desktop"
chmod 644 "$apps_dir/snackloop.desktop"

# Menus and icon themes watch their folders' times; touching them is enough for them to look again.
touch "$apps_dir" "$icons_dir"

echo "Snack Loop is installed: $executable (menu entry $apps_dir/snackloop.desktop)."
echo "Remove it again with: $here/uninstall.sh"
