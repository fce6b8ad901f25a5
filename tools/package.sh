#!/usr/bin/env bash
# Builds the release packages into dist/ (or $QUILLMOOR_DIST): the program published self-contained and
# compiled ahead (ReadyToRun), so a player needs no .NET installed. The runtime's libraries and the game's are
# compiled together as one image (composite), so the framework's generic code over the game's own types (its
# collections, its JSON metadata) is compiled ahead too rather than at start-up.
#
#   tools/package.sh [RID ...]      RIDs: linux-x64 win-x64 osx-x64 osx-arm64 (default: all four)
#
#   linux-x64  quillmoor-VERSION-linux-x64.tar.gz  Quillmoor/: quillmoor, quillmoor.desktop, quillmoor.png,
#                                                  install-desktop-entry.sh
#   win-x64    quillmoor-VERSION-win-x64.zip       Quillmoor/: Quillmoor.exe (with its icon), quillmoor.ico
#   osx-*      quillmoor-VERSION-osx-*.zip         Quillmoor.app (Info.plist, the icon as quillmoor.icns)
#
# The build's own files go to a private folder (--artifacts-path), so packaging does not disturb the
# worktree's Debug build. Archive entries carry the last commit's time and no owner, so the same commit
# gives the same archive contents.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)
for rid in "${rids[@]}"; do
  case "$rid" in
    linux-x64 | win-x64 | osx-x64 | osx-arm64) ;;
    *) echo "package.sh: no package for '$rid' (linux-x64, win-x64, osx-x64, osx-arm64)" >&2; exit 2 ;;
  esac
done

version=$(dotnet msbuild src/desktop -nologo -getProperty:Version)
dist=$(mkdir -p "${QUILLMOOR_DIST:-dist}" && cd "${QUILLMOOR_DIST:-dist}" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
stamp=$(git log -1 --format=%ct 2>/dev/null || date +%s)
icons=src/desktop/Assets/icon

need_zip() {
  command -v zip >/dev/null 2>&1 || { echo "package.sh: the $1 package needs zip (apt-get install zip)" >&2; exit 1; }
}

# Sets every file's time to the commit's, then packs the folder $2 inside $1 into $3.
pack() {
  local root=$1 top=$2 archive=$3
  find "$root/$top" -exec touch -h -d "@$stamp" {} +
  rm -f "$archive"
  case "$archive" in
    *.tar.gz) tar -C "$root" --sort=name --owner=0 --group=0 --numeric-owner --mtime="@$stamp" -cf - "$top" | gzip -9n > "$archive" ;;
    *.zip) (cd "$root" && find "$top" -print | LC_ALL=C sort | zip -q -X -9 -@ "$archive") ;;
  esac
}

for rid in "${rids[@]}"; do
  case "$rid" in win-* | osx-*) need_zip "$rid" ;; esac
  name="quillmoor-$version-$rid"
  stage="$work/$rid"
  app="$stage/Quillmoor"
  case "$rid" in osx-*) app="$stage/Quillmoor.app/Contents/MacOS" ;; esac
  echo "package.sh: publishing $rid"
  dotnet publish src/desktop -c Release -r "$rid" --self-contained true -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    --artifacts-path "$work/build" -o "$app" -v q -nologo
  case "$rid" in
    linux-*)
      cp tools/package/quillmoor.desktop "$app/quillmoor.desktop"
      cp tools/package/install-desktop-entry.sh "$app/install-desktop-entry.sh"
      chmod +x "$app/install-desktop-entry.sh" "$app/quillmoor"
      cp "$icons/quillmoor-256.png" "$app/quillmoor.png"
      pack "$stage" Quillmoor "$dist/$name.tar.gz"
      out="$dist/$name.tar.gz"
      ;;
    win-*)
      mv "$app/quillmoor.exe" "$app/Quillmoor.exe"
      cp "$icons/quillmoor.ico" "$app/quillmoor.ico"
      pack "$stage" Quillmoor "$dist/$name.zip"
      out="$dist/$name.zip"
      ;;
    osx-*)
      contents="$stage/Quillmoor.app/Contents"
      mkdir -p "$contents/Resources"
      sed "s/@VERSION@/$version/g" tools/package/Info.plist > "$contents/Info.plist"
      cp "$icons/quillmoor.icns" "$contents/Resources/quillmoor.icns"
      chmod +x "$app/quillmoor"
      pack "$stage" Quillmoor.app "$dist/$name.zip"
      out="$dist/$name.zip"
      ;;
  esac
  echo "package.sh: $out $(du -h "$out" | cut -f1)"
done
