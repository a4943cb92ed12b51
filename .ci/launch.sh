#!/usr/bin/env bash
# Starts a published game on a fresh data folder, waits until it shows the lobby, then closes its
# window as a player would and expects a clean exit. Needs DISPLAY (and a window manager).
#   .ci/launch.sh PATH/TO/Fletchwood
set -uo pipefail
game=$1
data="$(mktemp -d)"
trap 'kill "${pid:-}" 2>/dev/null; rm -rf "$data"' EXIT
fail() { echo "launch: $1"; tail -20 "$data/fletchwood.log" 2>/dev/null; exit 1; }

FLETCHWOOD_FRAME_STATS=1 "$game" --data-dir "$data/game" >"$data/out" 2>&1 &
pid=$!
log="$data/game/fletchwood.log"
for _ in $(seq 600); do
    grep -q "Scene Gameplay_Lobby\.$" "$log" 2>/dev/null && break
    kill -0 "$pid" 2>/dev/null || fail "the game ended before the lobby: $(tail -3 "$data/out")"
    sleep 0.1
done
grep -q "Scene Gameplay_Lobby\.$" "$log" || fail "no lobby within 60 s"
# A frame report after the lobby started says the window went on drawing it.
lobby_lines=$(wc -l <"$data/out")
for _ in $(seq 100); do [ "$(wc -l <"$data/out")" -gt "$lobby_lines" ] && break; sleep 0.1; done
stats="$(tail -1 "$data/out")"
[[ "$stats" == stats* ]] || fail "no frame drawn in the lobby"
echo "launch: lobby reached after $(sed -nE 's/.*first-frame-ms=([0-9]+).*/\1/p' <<<"$stats") ms to the first frame; $stats"

wmctrl -c Fletchwood || fail "no window to close"
for _ in $(seq 150); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
kill -0 "$pid" 2>/dev/null && fail "still running 15 s after its window was closed"
wait "$pid"
code=$?
[ "$code" -eq 0 ] || fail "exit code $code after closing"
grep -qE "^[0-9-]+ [0-9:.]+ ERROR" "$log" && fail "errors in the log: $(grep -m3 -E "^[0-9-]+ [0-9:.]+ ERROR" "$log")"
grep -q "Stopped\.$" "$log" || fail "the log does not end with the stop"
echo "launch: closed cleanly"
