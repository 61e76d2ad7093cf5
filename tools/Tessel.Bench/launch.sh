#!/usr/bin/env bash
# Measures ./play from the command to its window, as a player who starts it from an icon waits for it.
#   tools/Tessel.Bench/launch.sh [LAUNCHES]   # 5 unless told
# The first launch makes a new data folder, which the later ones use again; each is ended once its window shows.
# Needs xdotool; without a display, the whole run goes under Xvfb.
set -eo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"

if [[ -z "$DISPLAY" ]]; then
    exec xvfb-run -a -s "-screen 0 1920x1080x24" "$0" "$@"
fi

folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT

# The seconds from the command to a window of the game that shows.
launch() {
    local start game
    start=$(date +%s%N)
    "$root/play" --data-dir "$folder/data" >"$folder/play.log" 2>&1 &
    game=$!
    until xdotool search --onlyvisible --name '^Tessel$' >/dev/null 2>&1; do
        if ! kill -0 "$game" 2>/dev/null; then
            echo "./play ended without a window:" >&2
            cat "$folder/play.log" >&2
            exit 1
        fi
        sleep 0.02
    done
    echo "$((($(date +%s%N) - start) / 1000000))" | awk '{ printf "%.2f\n", $1 / 1000 }'
    kill "$game"
    wait "$game" || true
}

echo "first launch, new data folder: $(launch) s at a load of $(cut -d' ' -f1 /proc/loadavg)"
later=()
for ((i = 0; i < ${1:-5}; i++)); do
    later+=("$(launch)")
done
printf '%s\n' "${later[@]}" | sort -n | awk -v load="$(cut -d' ' -f1 /proc/loadavg)" '
    { seconds[NR] = $1 }
    END { printf "later launches: least %s s, median %s s, most %s s (%d) at a load of %s\n",
        seconds[1], seconds[int((NR + 1) / 2)], seconds[NR], NR, load }'
