#!/usr/bin/env bash
# Lets the monkey play many seeds, from a new game and from a late save, some at a time, and prints one line for each.
# Usage: tests/monkeys.sh [SEEDS [FRAMES [JOBS [FIRST]]]]   (defaults: 20 seeds, 100000 frames, 4 at a time, from seed 1). Run it
# after a Release build.
set -u
seeds=${1:-20} frames=${2:-100000} jobs=${3:-4} first=${4:-1}
root=$(cd "$(dirname "$0")/.." && pwd)
playtest=(dotnet "$root/artifacts/bin/Skyloom.Playtest/release/Skyloom.Playtest.dll")
logs=$root/artifacts/monkeys
rm -rf "$logs" && mkdir -p "$logs"

one() {
  local seed=$1 start=$2 began=$SECONDS flag=()
  [ "$start" = late ] && flag=(--late)
  if "${playtest[@]}" monkey --seed "$seed" --frames "$frames" "${flag[@]}" >"$logs/$start-$seed.log" 2>&1; then
    echo "passed  seed $seed from $start game, $frames frames, $((SECONDS - began)) s"
  else
    echo "FAILED  seed $seed from $start game, $((SECONDS - began)) s: $(grep -m1 'failed at' "$logs/$start-$seed.log")"
  fi
}

for seed in $(seq "$first" $((first + seeds - 1))); do
  for start in new late; do
    while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do sleep 1; done
    one "$seed" "$start" &
  done
done
wait
failed=$(grep -c '' < <(grep -l 'failed at' "$logs"/*.log 2>/dev/null))
echo "seen in some run: $(sed -n 's/^seen: //p' "$logs"/*.log | tr ',' '\n' | sed 's/^ *//' | sort -u | paste -sd ',' | sed 's/,/, /g')"
echo "$((seeds * 2 - failed)) of $((seeds * 2)) passed; the logs are in $logs"
[ "$failed" = 0 ]
