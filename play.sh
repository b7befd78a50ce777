#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

install_missing "${GAME_PACKAGES[@]}"
echo "Building Port Meridian..."
precompile src/Desktop
exec dotnet artifacts/Desktop/PortMeridian.dll
