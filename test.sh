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

# The unit tests need only the build, so they run while the playtests are compiled and played, and report after them.
unit_report=$(mktemp)
dotnet test PortMeridian.slnx -c Release --no-build --nologo >"$unit_report" 2>&1 &
unit_tests=$!
trap '[[ -z $unit_tests ]] || kill "$unit_tests" 2>/dev/null || true; rm -f "$unit_report"' EXIT

precompile tests/Playtest
failed=0
echo "== Content check, playtests and the real window"
dotnet artifacts/Playtest/Playtest.dll all || failed=1

echo "== Unit tests"
wait "$unit_tests" || failed=1
unit_tests=
cat "$unit_report"
((failed == 0))
