#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

echo "== Format"
dotnet tool restore >/dev/null
dotnet csharpier check .

echo "== Build"
build PortMeridian.slnx

echo "== Unit tests"
dotnet test PortMeridian.slnx -c Release --no-build --nologo

echo "== Content check and playtests"
dotnet tests/Playtest/bin/Release/net10.0/Playtest.dll run

echo "== The real window"
dotnet tests/Playtest/bin/Release/net10.0/Playtest.dll window
