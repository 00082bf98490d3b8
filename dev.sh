#!/usr/bin/env bash
# The developers' tools. Without arguments it lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

# The verbs that play or measure the game need an optimised build.
case "${1:-}" in
  playthrough | bench | monkey | kill | starts | sounds) configuration=release ;;
  *) configuration=debug ;;
esac

log=$(dotnet build "$root/tools/Simmerix.Dev" -c "$configuration" -v quiet --nologo 2>&1) || { echo "$log" >&2; exit 1; }
# The benchmark and the starts of the real window need a screen.
screen=()
case "${1:-}" in
  bench | starts)
    [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || screen=(xvfb-run -a -s "-screen 0 1280x720x24") ;;
esac
exec ${screen[@]+"${screen[@]}"} dotnet "$root/artifacts/bin/Simmerix.Dev/$configuration/Simmerix.Dev.dll" "$@"
