#!/bin/sh
# Builds the release archive for Linux: packaging/linux/make-release.sh [RID] [OUTDIR]
#   RID     linux-x64 (default) or linux-arm64
#   OUTDIR  where snackloop-<RID>.tar.gz goes (default: artifacts/ in the repository)
# The archive holds the single-file game, its desktop entry, the icon in the hicolor sizes, install.sh and
# uninstall.sh. raylib's package carries no linux-arm64 library: for that archive set RAYLIB_ARM64 to an
# arm64 libraylib.so (raylib 5.5), which then travels inside the game file.
set -eu

rid=${1:-linux-x64}
repo=$(CDPATH= cd -- "$(dirname -- "$0")/../.." && pwd)
out=${2:-$repo/artifacts}
case "$rid" in
    linux-x64|linux-arm64) ;;
    *) echo "make-release.sh: RID must be linux-x64 or linux-arm64, not $rid" >&2; exit 2 ;;
esac

mkdir -p "$out"
out=$(CDPATH= cd -- "$out" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
stage=$work/snackloop-$rid

extra=""
if [ "$rid" = linux-arm64 ]; then
    if [ -z "${RAYLIB_ARM64:-}" ] || [ ! -f "$RAYLIB_ARM64" ]; then
        echo "make-release.sh: linux-arm64 needs RAYLIB_ARM64 set to an arm64 libraylib.so" >&2
        exit 2
    fi
    extra="-p:RaylibNative=$RAYLIB_ARM64"
fi

# shellcheck disable=SC2086 # $extra is one property or nothing
dotnet publish "$repo/src/SnackLoop" -c Release -r "$rid" -p:PublishSingleFile=true -p:DebugType=none \
    $extra -o "$work/publish" --nologo -v quiet

mkdir -p "$stage/bin" "$stage/share/applications" "$stage/share/icons/hicolor"
cp "$work/publish/SnackLoop" "$stage/bin/snackloop"
cp "$repo/packaging/linux/snackloop.desktop" "$stage/share/applications/"
cp "$repo/packaging/linux/install.sh" "$repo/packaging/linux/uninstall.sh" "$stage/"
chmod 755 "$stage/install.sh" "$stage/uninstall.sh" "$stage/bin/snackloop"
# The icon is drawn by the game itself, run here for this machine (the archive may be for another one);
# exporting it needs neither a display nor a data folder.
dotnet run --project "$repo/src/SnackLoop" -c Release -- \
    --export-icons "$stage/share/icons/hicolor" >/dev/null

tar -C "$work" -czf "$out/snackloop-$rid.tar.gz" "snackloop-$rid"
echo "$out/snackloop-$rid.tar.gz"
