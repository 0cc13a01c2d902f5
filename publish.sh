#!/usr/bin/env bash
# Publishes the game, compiled ahead (ReadyToRun), into artifacts/game/ unless it is newer than every
# source: a start then spends little time compiling. Prints the folder.
# With --bundle it makes the release archive instead, which runs without .NET (packaging/bundle.sh).
set -euo pipefail
cd "$(dirname "$0")"

out=artifacts/game
stamp="$out/.published"
case "$(uname -m)" in
    aarch64 | arm64) rid=linux-arm64 ;;
    *) rid=linux-x64 ;;
esac

if [ "${1:-}" = "--bundle" ]; then
    exec bash packaging/bundle.sh "$rid"
fi

if [ ! -e "$stamp" ] || [ -n "$(find src Directory.Build.props -newer "$stamp" -type f -not -path '*/bin/*' -not -path '*/obj/*' -print -quit)" ]; then
    dotnet publish src/Yardworks.App -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -o "$out" >&2
    touch "$stamp"
fi
echo "$PWD/$out"
