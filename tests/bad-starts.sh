#!/usr/bin/env bash
# Every start that cannot work must end with one plain line and a failing exit code. Run it after a Release build.
set -u
built=$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin
game=(dotnet "$built/Skyloom.Desktop/release/skyloom.dll")
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
cd "$scratch" || exit 1
status=0

refuses() {
  local expected=$1 said
  shift
  if said=$("$@" 2>&1) || [ "$(wc -l <<<"$said")" -ne 1 ] || [[ $said != *"$expected"* ]]; then
    printf 'Expected one line with "%s" and a failure from: %s\n%s\n' "$expected" "$*" "$said"
    status=1
  fi
}

mkdir data broken && touch file && printf 'IntAsset Coins:\n  worth: 3\n' >broken/coins.yaml
refuses "'--colour'" "${game[@]}" --colour
refuses "cannot be used" "${game[@]}" --data-dir file/data
refuses "broken/coins.yaml:2: " dotnet "$built/Skyloom.Playtest/release/Skyloom.Playtest.dll" check --content broken
if [ "$(uname)" = Linux ]; then
  refuses "already running" flock data/skyloom.lock "${game[@]}" --data-dir data
  refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "${game[@]}" --data-dir data
  refuses "needs OpenGL 3.3" env -u DISPLAY -u WAYLAND_DISPLAY MESA_GL_VERSION_OVERRIDE=2.1 \
    dotnet "$built/Skyloom.Playtest/release/Skyloom.Playtest.dll" run boot
fi
exit $status
