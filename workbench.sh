#!/usr/bin/env bash
# The developers' tool. Run it with no arguments to see its verbs.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

install_missing "${GAME_PACKAGES[@]}"
build tools/Workbench
workbench=(dotnet "$root/artifacts/bin/Workbench/release/Workbench.dll" "$@")

if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} && " $* " =~ \ (gallery|--pictures|--draw)\  ]]; then
    on_hidden_display "${workbench[@]}"
else
    exec "${workbench[@]}"
fi
