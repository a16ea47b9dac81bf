#!/usr/bin/env bash
# Starts the built game as a player would, on the display that test.sh provides.
set -euo pipefail
source "$(dirname "$0")/../tools/setup.sh"

game=(dotnet "$root/artifacts/bin/Desktop/release/Updraft.dll")
XDG_DATA_HOME=$(mktemp -d)
export XDG_DATA_HOME
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$XDG_DATA_HOME"' EXIT
log=$XDG_DATA_HOME/Updraft/updraft.log

# refuses WORDS COMMAND...: it exits 1 with one line that has those words.
refuses() {
    local said status=0
    said=$(timeout 60 "${@:2}" 2>&1) || status=$?
    [[ $status == 1 && $said == *"$1"* && $said != *$'\n'* ]] || fail "Expected one line about '$1' and exit 1, got exit $status: $said"
}

until_logged() {
    for _ in {1..600}; do
        grep -qs "$1" "$log" && return
        sleep 0.1
    done
    fail "The log never said '$1': $(cat "$log")"
}

refuses "no display" env -u DISPLAY "${game[@]}"
refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}"

"${game[@]}" &
player=$!
until_logged "scene: Menu"
window=$(xdotool search --name '^Updraft$' | head -n 1)
[[ $(xdotool getwindowgeometry "$window") == *1280x720* ]] || fail "The window is not 1280x720."
refuses "already running" "${game[@]}"

kill -TERM $player
wait $player || fail "The game did not quit the normal way."
! grep -A 8 "^exception:" "$log" || fail "The game logged an exception."
grep -q PerformanceDetected "$XDG_DATA_HOME/Updraft/preferences.json" || fail "Quitting did not save."
echo "The window opens, reaches the menu, saves and quits."
