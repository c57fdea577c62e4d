#!/usr/bin/env bash
# Measures what a published game costs at rest: a new player's first level, in a window of the default size or of the
# size given, on a virtual display, with nothing touched. Prints the share of a core that the process used over the
# measured time, its resident memory at the end, the drawing path it chose and the machine's load.
#
#   tools/measure-rest.sh [--renderer auto|opengl|cpu] [--seconds N] [--settle N] [--screen WxH] [--size WxH]
#                         EXECUTABLE
#
# EXECUTABLE is the Quillix of a published folder (dotnet publish src/Quillix -r linux-x64 --self-contained -o DIR).
# Needs Xvfb. The game's own output goes to the file named by QUILLIX_MEASURE_LOG, if it is set.
set -euo pipefail

renderer=auto seconds=10 settle=10 screen=1920x1080 size=''
while (($# > 1)); do
  case $1 in
    --renderer) renderer=$2 ;;
    --seconds) seconds=$2 ;;
    --settle) settle=$2 ;;
    --screen) screen=$2 ;;
    --size) size=$2 ;;
    *) echo "measure-rest: unknown option $1" >&2; exit 2 ;;
  esac
  shift 2
done
executable=${1:?measure-rest: name the published Quillix}
[[ $renderer =~ ^(auto|opengl|cpu)$ ]] || { echo "measure-rest: --renderer takes auto, opengl or cpu" >&2; exit 2; }
[[ -x $executable ]] || { echo "measure-rest: $executable is not an executable" >&2; exit 2; }

scratch=$(mktemp -d)
server='' game=''
cleanup() {
  for process in $game $server; do
    kill "$process" 2>/dev/null || true
    wait "$process" 2>/dev/null || true
  done
  rm -rf "$scratch"
}
trap cleanup EXIT

Xvfb -displayfd 3 -noreset -screen 0 "${screen}x24" 3>"$scratch/display" 2>/dev/null &
server=$!
for _ in {1..100}; do [[ -s $scratch/display ]] && break; sleep 0.1; done
display=:$(<"$scratch/display")

log=${QUILLIX_MEASURE_LOG:-$scratch/game.log}
if [[ $renderer == auto ]]; then unset QUILLIX_RENDERER; else export QUILLIX_RENDERER=$renderer; fi
DISPLAY=$display SDL_AUDIO_DRIVER=dummy WAYLAND_DISPLAY='' DBUS_SESSION_BUS_ADDRESS='' \
  "$executable" --data-dir "$scratch/data" ${size:+--size "$size"} >"$log" 2>&1 &
game=$!

# Loading and the first level's entrance are over long before the game is left to rest.
sleep "$settle"
kill -0 "$game" 2>/dev/null || { echo "measure-rest: the game ended early:" >&2; tail -5 "$log" >&2; exit 1; }

# Fields 14 and 15 of a process's stat are its user and system time, in clock ticks; the name before them has no space.
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }
before=$(cpu_ticks) started=$(date +%s.%N)
sleep "$seconds"
after=$(cpu_ticks) ended=$(date +%s.%N)
resident_kb=$(awk '$1 == "VmRSS:" { print $2 }' "/proc/$game/status")

path=$(sed -n 's/^Drawing with \(OpenGL\|the CPU\) on .*/\1/p' "$log" | head -1)
awk -v ticks=$((after - before)) -v hz="$(getconf CLK_TCK)" -v from="$started" -v to="$ended" \
  -v kb="$resident_kb" -v path="${path:-?}" -v load="$(cut -d ' ' -f 1-3 /proc/loadavg)" \
  'BEGIN { printf "path: %s  cpu: %.1f%% of a core  memory: %.0f MB  load: %s\n",
           path, 100 * ticks / hz / (to - from), kb / 1024, load }'
