#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

install_missing "${GAME_PACKAGES[@]}"
echo "Building Port Meridian..."
build src/Desktop
exec dotnet src/Desktop/bin/Release/net10.0/PortMeridian.dll
