#!/usr/bin/env bash
# Plays on a data folder that is full, and on one that is read-only: play must go on, the log must say that nothing could be written,
# and the old save must be left as it was. It mounts small file systems, so it needs root; elsewhere it says so and passes.
# Run it after a Release build.
set -u
root=$(cd "$(dirname "$0")/.." && pwd)
playtest=(dotnet "$root/artifacts/bin/Skyloom.Playtest/release/Skyloom.Playtest.dll")
scratch=$(mktemp -d)
mounted=()
cleanup() {
  for folder in "${mounted[@]}"; do umount "$folder"; done
  rm -rf "$scratch"
}
trap cleanup EXIT

if [ "$(id -u)" != 0 ] || ! mkdir "$scratch/probe" || ! mount -t tmpfs -o size=1m tmpfs "$scratch/probe" 2>/dev/null; then
  echo "skipped: mounting a small file system needs root"
  exit 0
fi
umount "$scratch/probe"

"${playtest[@]}" monkey --late --frames 1500 --data-dir "$scratch/played" >/dev/null || exit 1
status=0
for kind in full read-only; do
  data=$scratch/$kind
  mkdir "$data" && mount -t tmpfs -o size=32m tmpfs "$data" && mounted+=("$data")
  cp -r "$scratch/played/." "$data/"
  rm -f "$data"/skyloom*.log
  before=$(sha256sum <"$data/userData.json")
  if [ "$kind" = full ]; then
    dd if=/dev/zero of="$data/filler" bs=4k 2>/dev/null
  else
    mount -o remount,ro "$data"
  fi

  if ! "${playtest[@]}" monkey --seed 5 --frames 4000 --data-dir "$data" --expect-error "Could not" >"$scratch/$kind.log" 2>&1; then
    printf 'FAILED  %s folder: play did not go on\n%s\n' "$kind" "$(tail -n 20 "$scratch/$kind.log")"
    status=1
  elif [ "$(sha256sum <"$data/userData.json")" != "$before" ]; then
    echo "FAILED  $kind folder: the old save was changed"
    status=1
  elif ! cat "$scratch/$kind.log" "$data"/skyloom*.log 2>/dev/null | grep -q -e 'Could not write' -e 'cannot be written'; then
    echo "FAILED  $kind folder: the log does not say that nothing could be written"
    status=1
  else
    echo "passed  $kind folder: $(grep -c -e 'Could not' -e 'cannot be written' "$scratch/$kind.log") lines said so"
  fi
done
exit $status
