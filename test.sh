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
precompile tests/Playtest

echo "== Unit tests"
dotnet test PortMeridian.slnx -c Release --no-build --nologo

echo "== Content check and playtests"
dotnet artifacts/Playtest/Playtest.dll run

echo "== The real window"
dotnet artifacts/Playtest/Playtest.dll window
