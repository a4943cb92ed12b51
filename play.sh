#!/usr/bin/env bash
# Builds the game and starts it; arguments go to the game (./play.sh --data-dir /tmp/fw).
set -euo pipefail
cd "$(dirname "$0")"
. .ci/packages.sh
ensure_packages $RUNTIME_PACKAGES
dotnet build src/Fletchwood.Desktop -c Release -m -nologo -v quiet -clp:ErrorsOnly
game="$(dotnet msbuild src/Fletchwood.Desktop -nologo -getProperty:TargetPath -p:Configuration=Release)"
exec dotnet "$game" "$@"
