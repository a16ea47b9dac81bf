#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

install_missing "${GAME_PACKAGES[@]}"
build src/Desktop
exec dotnet "$root/artifacts/bin/Desktop/release/Updraft.dll"
