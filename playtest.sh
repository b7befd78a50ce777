#!/usr/bin/env bash
# Plays scripted tests of the real scenes. Run it without arguments for the commands.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

# Whatever is timed runs as the player's game does; the rest takes the quicker build.
if [[ ${1:-} =~ ^(bench|window|all)$ ]]; then
  precompile tests/Playtest
  playtest=(dotnet artifacts/Playtest/Playtest.dll "$@")
else
  build tests/Playtest
  playtest=(dotnet tests/Playtest/bin/Release/net10.0/Playtest.dll "$@")
fi

[[ ! ${1:-} =~ ^(window|all)$ ]] || install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
if [[ ${1:-} =~ ^(shots|bench)$ && -z ${DISPLAY:-} ]]; then
  install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
  on_virtual_display "${playtest[@]}"
else
  exec "${playtest[@]}"
fi
