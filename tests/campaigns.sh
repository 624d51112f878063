#!/usr/bin/env bash
# Plays whole campaigns on many seeds, some at a time, and prints one line for each: whether it passed, what stopped it, and its
# peak memory and growth from the twentieth client to the hundredth, against the targets.
# Usage: tests/campaigns.sh [SEEDS [JOBS [FIRST]]]   (defaults: 20 seeds, 4 at a time, from seed 1). Run it after a Release build.
set -u
seeds=${1:-20} jobs=${2:-4} first=${3:-1}
most_mb=600 most_growth=10
root=$(cd "$(dirname "$0")/.." && pwd)
playtest=(dotnet "$root/artifacts/bin/Skyloom.Playtest/release/Skyloom.Playtest.dll")
logs=$root/artifacts/campaigns
rm -rf "$logs" && mkdir -p "$logs"

one() {
  local seed=$1 began=$SECONDS log=$logs/$1.log
  "${playtest[@]}" run campaign --seed "$seed" >"$log" 2>&1
  local status=$? peak growth
  peak=$(sed -n 's/^rss_mb \([0-9.]*\).*/\1/p' "$log")
  growth=$(sed -n 's/^rss_growth_pct \(-\?[0-9.]*\).*/\1/p' "$log")
  local figures="peak ${peak:-?} MB, growth ${growth:-?} %, $((SECONDS - began)) s"
  if [ "$status" != 0 ]; then
    echo "FAILED  seed $seed, $figures: $(grep -m1 'failed at' "$log" || tail -n 1 "$log")"
  elif awk -v p="$peak" -v g="$growth" -v mp=$most_mb -v mg=$most_growth 'BEGIN { exit !(p <= mp && g <= mg) }'; then
    echo "passed  seed $seed, $figures"
  else
    echo "FAILED  seed $seed, $figures: over $most_mb MB or $most_growth %"
  fi | tee "$logs/$seed.result"
}

for seed in $(seq "$first" $((first + seeds - 1))); do
  while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do sleep 1; done
  one "$seed" &
done
wait
passed=$(cat "$logs"/*.result 2>/dev/null | grep -c '^passed')
echo "$passed of $seeds passed; the logs are in $logs"
[ "$passed" = "$seeds" ]
