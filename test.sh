#!/usr/bin/env bash
# Checks the format, builds, and runs the unit tests, the content check, every playthrough, a shot of every scene, short monkeys,
# damaged starts and kills.
set -u
cd "$(dirname "$0")" || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
results=artifacts/test-results
rm -rf "$results" artifacts/failures && mkdir -p "$results"
passed=0
failed=0

# On Linux the playthroughs always get virtual screens of their own, so that they neither take the pointer nor get in each other's way.
install_virtual_screen() {
  [ "$(uname)" = Linux ] || return 0
  unset DISPLAY WAYLAND_DISPLAY
  command -v apt-get >/dev/null || return 0
  local packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6) sudo=()
  [ "$(dpkg-query -W -f '${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -cx installed)" -ge ${#packages[@]} ] && return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  echo "Installing ${packages[*]}"
  "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${packages[@]}" >/dev/null
}

# check NAME COMMAND...: keeps the output, and shows it if the command fails.
check() {
  local name=$1 began=$SECONDS
  shift
  if "$@" >"$results/$name.log" 2>&1; then
    touch "$results/$name.passed"
    echo "ok      $name ($((SECONDS - began)) s)"
  else
    touch "$results/$name.failed"
    printf 'FAILED  %s\n%s\n' "$name" "$(tail -n 60 "$results/$name.log")"
    return 1
  fi
}

in_background() {
  while [ "$(jobs -rp | wc -l)" -ge "$workers" ]; do sleep 0.2; done
  check "$@" &
}

finish() {
  wait
  # The unit tests count one by one; a run that breaks off counts as one failure.
  if [ -f "$results/unit-tests.trx" ]; then
    passed=$(grep -o ' passed="[0-9]*"' "$results/unit-tests.trx" | tr -dc 0-9)
    failed=$(grep -o ' failed="[0-9]*"' "$results/unit-tests.trx" | tr -dc 0-9)
    rm -f "$results/unit-tests.passed"
    [ "$failed" = 0 ] || rm -f "$results/unit-tests.failed"
  fi
  passed=$((passed + $(find "$results" -name '*.passed' | wc -l)))
  failed=$((failed + $(find "$results" -name '*.failed' | wc -l)))
  echo "$passed passed, $failed failed"
  [ "$failed" = 0 ]
  exit
}

workers=$(($(getconf _NPROCESSORS_ONLN) / 2 + 1))
install_virtual_screen || echo "The virtual screen could not be installed."
in_background format dotnet format whitespace --folder --verify-no-changes --include src tools tests
check build dotnet build -c Release -v q || finish

playtest=(dotnet artifacts/bin/Skyloom.Playtest/release/Skyloom.Playtest.dll)
in_background unit-tests dotnet test -c Release --no-build --results-directory "$results" --logger 'trx;LogFileName=unit-tests.trx'
in_background bad-starts tests/bad-starts.sh
check content "${playtest[@]}" check || finish
for name in $("${playtest[@]}" list); do
  [[ $name == real-* ]] && [ "$(uname)" != Linux ] && continue
  in_background "$name" "${playtest[@]}" run "$name"
done
in_background shots "${playtest[@]}" shot Boot Entry Salon GardenSquare Seaside DressUp Accessories HairStyle PhotoCall --out "$results/shots.png"
# The campaign above plays the default seed; one more, on a seed of its own, catches what only other seeds bring.
in_background campaign-seed-1013 "${playtest[@]}" run campaign --seed 1013
in_background monkey "${playtest[@]}" monkey --frames 6000 --seed 1
in_background monkey-late "${playtest[@]}" monkey --frames 6000 --seed 2 --late
in_background damaged-starts "${playtest[@]}" damage --count 24
in_background kills tests/kills.sh 6 2
in_background full-folder tests/full-folder.sh
finish
