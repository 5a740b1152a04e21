#!/usr/bin/env bash
# Prints a script that drives thirty races over all tracks, by way of the menus, and reports the memory at each result.
# Only screenshots are drawn; each replaces race.png in the current folder.
# The third and the last race are the same level, so their lines should agree. Each race's peak lines give the highest
# working set of, in turn, the way back to the home page and the load, the race's first 49 s, and the rest of it with its results.
#   tools/thirty-races.sh | vantak-tools play - --window 640x360 --wav /dev/null
set -eu

third=13
printf 'set login_day_count 0\nprogress 175\nuntil PageHome\nautopilot on\n'
for level in 1 7 $third $(seq 19 6 169) $third; do
  printf 'race %s\nwait 1\npeak reset\nshot race.png\n' "$level"
  for _ in 1 2 3 4 5 6; do printf 'wait 8\nshot race.png\n'; done
  printf 'peak reset\nuntil LayerRaceResult 300\nwait 2\nshot race.png\npeak reset\nmemory\nhome\nshot race.png\n'
done
