#!/usr/bin/env bash
# Builds the release bundle, unpacks it into a fresh folder and starts it the way a machine without
# .NET would: an empty environment whose PATH holds only what the start script uses, no dotnet.
# Fails unless --version names the version and a short headless run exits cleanly.
set -euo pipefail
cd "$(dirname "$0")/.."

archive="$(bash publish.sh --bundle)"
place="$(mktemp -d)"
trap 'rm -rf "$place"' EXIT
mkdir -p "$place/bin" "$place/home"
for tool in sh readlink dirname; do
    ln -s "$(command -v "$tool")" "$place/bin/"
done
tar -C "$place" -xzf "$archive"
game="$(echo "$place"/yardworks-*/yardworks)"
bare=(env -i PATH="$place/bin" HOME="$place/home")

if "${bare[@]}" sh -c 'command -v dotnet' >/dev/null; then
    echo "bundle check: dotnet is still on the bare PATH" >&2
    exit 1
fi
version="$("${bare[@]}" "$game" --version)"
if [[ ! "$version" =~ ^Yardworks\ [0-9]+\.[0-9]+\.[0-9]+$ ]]; then
    echo "bundle check: --version printed '$version'" >&2
    exit 1
fi
"${bare[@]}" "$game" --headless --frames 60 --memory-store
echo "bundle check: $(basename "$archive") starts without .NET ($version)"
