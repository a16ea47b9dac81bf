#!/usr/bin/env bash
# Installs what is missing, then checks the formatting, the tests, every scenario, a short soak and the real window.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"
cd "$root"

install_missing "${GAME_PACKAGES[@]}" "${HEADLESS_PACKAGES[@]}" xdotool
build Updraft.slnx

echo "== formatting"
dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
dotnet format style --no-restore --verify-no-changes

echo "== tests"
dotnet test -c Release --no-build

echo "== scenarios"
workbench=(dotnet artifacts/bin/Workbench/release/Workbench.dll)
"${workbench[@]}" play all
"${workbench[@]}" soak 10 1 --twice

echo "== the real window"
on_hidden_display tests/window.sh
