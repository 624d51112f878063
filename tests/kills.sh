#!/usr/bin/env bash
# Kills the game (SIGKILL) at random moments of play, and starts it again each time: the save must always load whole.
# Usage: tests/kills.sh [KILLS [JOBS]]   (defaults: 200 kills, 4 at a time). Run it after a Release build.
set -u
kills=${1:-200} jobs=${2:-4}
root=$(cd "$(dirname "$0")/.." && pwd)
playtest=(dotnet "$root/artifacts/bin/Skyloom.Playtest/release/Skyloom.Playtest.dll")
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# How often the game has said that a file of the folder could not be read, and how many it has kept aside.
unreadable() {
  local said kept
  said=$(cat "$1"/skyloom*.log 2>/dev/null | grep -c -e 'cannot be read' -e 'could not be read' -e 'can be neither')
  kept=$(find "$1" -name '*.unreadable*' | wc -l)
  echo $((said + kept))
}

# lane NUMBER COUNT: one data folder, killed COUNT times; prints a line for each kill that lost the save.
lane() {
  local number=$1 count=$2 data=$scratch/data-$1 flag=() kill before after pid
  [ $((number % 2)) = 0 ] && flag=(--late)
  mkdir -p "$data"
  for kill in $(seq 1 "$count"); do
    "${playtest[@]}" monkey --data-dir "$data" --seed "$kill$number" --frames 10000000 "${flag[@]}" >"$scratch/play-$number.log" 2>&1 &
    pid=$!
    sleep "$(awk -v seed="$kill$number" 'BEGIN { srand(seed); printf "%.2f", 1 + rand() * 14 }')"
    kill -KILL "$pid" 2>/dev/null
    wait "$pid" 2>/dev/null
    before=$(unreadable "$data")
    if ! "${playtest[@]}" monkey --data-dir "$data" --frames 1 >"$scratch/check-$number.log" 2>&1; then
      echo "FAILED  lane $number, kill $kill: the next start failed: $(grep -m1 failed "$scratch/check-$number.log")"
      return 1
    fi
    after=$(unreadable "$data")
    if [ "$after" != "$before" ]; then
      echo "FAILED  lane $number, kill $kill: the next start could not read a file"
      cp "$data/userData.json" "$root/artifacts/killed-save-$number-$kill.json" 2>/dev/null
      return 1
    fi
  done
  echo "passed  lane $number: $count kills"
}

mkdir -p "$root/artifacts"
for number in $(seq 1 "$jobs"); do
  lane "$number" $(((kills + jobs - number) / jobs)) &
done
failures=0
for pid in $(jobs -p); do
  wait "$pid" || failures=$((failures + 1))
done
echo "$((jobs - failures)) of $jobs lanes passed ($kills kills)"
[ "$failures" = 0 ]
