#!/usr/bin/env bash
# Starts the game on a virtual display of its own, with a fresh data folder, and prints the seconds from its start to its window and
# to the window's first picture that is not black, looking every 0.1 s. Needs xvfb-run, xdotool, xwd and python3.
#   tools/first-picture.sh [BUILD_FOLDER] [WxH]     by default src/Vantak.Desktop/bin/Release/net10.0 and 1280x720
# Compare two builds in pairs, one run after the other; for a loaded machine, run busy loops on the same cores beside it.
set -eu
build=$(realpath "${1:-src/Vantak.Desktop/bin/Release/net10.0}")
size=${2:-1280x720}
export build size
exec xvfb-run -a -s "-screen 0 ${size}x24" bash -c '
  data=$(mktemp -d)
  trap "rm -rf \"$data\"" EXIT
  start=$(date +%s.%N)
  dotnet "$build/vantak.dll" --data "$data" --size "$size" >/dev/null 2>&1 &
  game=$!
  window="" shown="" pictured=""
  for _ in $(seq 150); do
    now=$(date +%s.%N)
    [ -n "$window" ] || { window=$(xdotool search --onlyvisible --pid $game 2>/dev/null | head -1 || true); shown=$now; }
    # A picture is not black where a fifth of the pixels, one in 64, has a channel above 24.
    if [ -n "$window" ] && xwd -silent -nobdrs -id "$window" 2>/dev/null | python3 -c "
import struct, sys
d = sys.stdin.buffer.read()
width, height = struct.unpack(\">II\", d[16:24])
step, row = struct.unpack(\">I\", d[44:48])[0] // 8, struct.unpack(\">I\", d[48:52])[0]
at = [len(d) - (height - y) * row + x * step for y in range(0, height, 8) for x in range(0, width, 8)]
pixels = [d[i:i + 3] for i in at]
sys.exit(0 if sum(max(p) > 24 for p in pixels) > len(pixels) / 5 else 1)"; then
      pictured=$now
      break
    fi
    sleep 0.1
  done
  kill -TERM $game 2>/dev/null || true
  wait $game 2>/dev/null || true
  [ -n "$pictured" ] || { echo "No picture was seen." >&2; exit 1; }
  awk -v s="$start" -v w="$shown" -v p="$pictured" "BEGIN { printf \"window %.2f s, picture %.2f s, black %.2f s\n\", w - s, p - s, p - w }"
'
