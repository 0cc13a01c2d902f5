#!/usr/bin/env bash
# Plays the game: publishes it first when the sources changed (see publish.sh), then runs it with
# the options given (bash play.sh --help lists them).
set -euo pipefail
game="$(bash "$(dirname "$0")/publish.sh")"
exec dotnet "$game/Yardworks.App.dll" "$@"
