#!/usr/bin/env bash
# Makes artifacts/yardworks-<version>-<rid>.tar.gz: the game published self-contained and compiled
# ahead (ReadyToRun), so it starts on a machine without .NET, beside its icon, desktop entry, start
# script and README. Prints the archive. publish.sh --bundle calls it with the runtime to build for.
set -euo pipefail
cd "$(dirname "$0")/.."
rid="$1"

version="$(dotnet msbuild src/Yardworks.App -getProperty:Version)"
name="yardworks-$version-$rid"
stage="artifacts/bundle/$name"
rm -rf "$stage"
mkdir -p "$stage"

dotnet publish src/Yardworks.App -c Release -r "$rid" --self-contained true -p:PublishReadyToRun=true \
    -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false -o "$stage/game" >&2
dotnet run --project packaging/IconWriter -c Release -- "$PWD/$stage/yardworks.png" >&2

install -m 755 packaging/yardworks packaging/install-menu-entry.sh "$stage/"
install -m 644 packaging/yardworks.desktop "$stage/"
sed "s/@VERSION@/$version/" packaging/README.txt >"$stage/README.txt"

tar -C artifacts/bundle -czf "artifacts/$name.tar.gz" "$name"
echo "$PWD/artifacts/$name.tar.gz"
