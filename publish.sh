#!/usr/bin/env bash
# Publishes self-contained, ReadyToRun builds of the game:
#   ./publish.sh [--out DIR] [RID...]     RIDs: linux-x64 win-x64 osx-x64 osx-arm64 (all by default)
# Each lands in DIR/RID (DIR is publish/ unless given): a folder with ./Fletchwood on Linux,
# Fletchwood.exe on Windows, and Fletchwood.app on macOS. No runtime is needed where they run.
set -euo pipefail
cd "$(dirname "$0")"
. .ci/packages.sh
ensure_packages librsvg2-bin # rsvg-convert draws the icons from the game's own drawing

out=publish
if [ "${1:-}" = --out ]; then out="$2"; shift 2; fi
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)
mkdir -p "$out" && out="$(cd "$out" && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Little-endian and big-endian integers as raw bytes, for the icon containers.
le() { local v=$1 n=$2; for ((i = 0; i < n; i++)); do printf "\\x$(printf %02x $(((v >> (8 * i)) & 255)))"; done; }
be32() { printf "\\x$(printf %02x $((($1 >> 24) & 255)))\\x$(printf %02x $((($1 >> 16) & 255)))\\x$(printf %02x $((($1 >> 8) & 255)))\\x$(printf %02x $(($1 & 255)))"; }
png() { [ -f "$work/$1.png" ] || rsvg-convert -w "$1" -h "$1" src/Fletchwood.Desktop/Icon.svg -o "$work/$1.png"; echo "$work/$1.png"; }
size() { stat -c %s "$1"; }

# Windows icon: a directory of PNG images (a width byte of 0 means 256).
windows_icon() {
    local sizes=(16 32 48 256) offset=$((6 + 16 * 4))
    {
        le 0 2; le 1 2; le ${#sizes[@]} 2
        for s in "${sizes[@]}"; do
            local f; f="$(png "$s")"
            le $((s & 255)) 1; le $((s & 255)) 1; le 0 2; le 1 2; le 32 2; le "$(size "$f")" 4; le $offset 4
            offset=$((offset + $(size "$f")))
        done
        for s in "${sizes[@]}"; do cat "$(png "$s")"; done
    } >"$1"
}

# macOS icon: typed PNG entries behind a header that holds the whole length.
mac_icon() {
    local kinds=(icp4:16 icp5:32 icp6:64 ic07:128 ic08:256 ic09:512 ic10:1024) total=8
    for k in "${kinds[@]}"; do total=$((total + 8 + $(size "$(png "${k#*:}")"))); done
    {
        printf icns; be32 $total
        for k in "${kinds[@]}"; do
            local f; f="$(png "${k#*:}")"
            printf %s "${k%%:*}"; be32 $((8 + $(size "$f"))); cat "$f"
        done
    } >"$1"
}

mac_bundle() { # APP VERSION: the published files are already in APP/Contents/MacOS
    mkdir -p "$1/Contents/Resources"
    mac_icon "$1/Contents/Resources/Fletchwood.icns"
    cat >"$1/Contents/Info.plist" <<EOF
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Fletchwood</string>
  <key>CFBundleDisplayName</key><string>Fletchwood</string>
  <key>CFBundleIdentifier</key><string>fletchwood.game</string>
  <key>CFBundleExecutable</key><string>Fletchwood</string>
  <key>CFBundleIconFile</key><string>Fletchwood</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$2</string>
  <key>CFBundleVersion</key><string>$2</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.role-playing-games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
EOF
}

version="$(dotnet msbuild src/Fletchwood.Desktop -nologo -getProperty:Version)"
windows_icon "$work/Fletchwood.ico"
for rid in "${rids[@]}"; do
    dest="$out/$rid"
    files="$dest"
    case "$rid" in osx-*) files="$dest/Fletchwood.app/Contents/MacOS" ;; esac
    rm -rf "$dest"
    dotnet publish src/Fletchwood.Desktop -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true \
        -p:WindowsIcon="$work/Fletchwood.ico" -o "$files" -nologo -v quiet -clp:ErrorsOnly
    # The native libraries' debug files are half a Windows build; the game's own stay for crash lines.
    find "$files" -name '*.pdb' ! -name 'Fletchwood*.pdb' -delete
    case "$rid" in osx-*) mac_bundle "$dest/Fletchwood.app" "$version" ;; esac
    echo "$rid: $(du -sm "$dest" | cut -f1) MB in $dest"
done
