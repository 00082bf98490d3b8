#!/usr/bin/env bash
# The developers' tools. Without arguments it lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

# The verbs that play or measure the game need an optimised build.
case "${1:-}" in
  playthrough | bench | monkey | kill | sounds) configuration=release ;;
  *) configuration=debug ;;
esac

log=$(dotnet build "$root/tools/Simmerix.Dev" -c "$configuration" -v quiet --nologo 2>&1) || { echo "$log" >&2; exit 1; }
# The benchmark needs a screen.
screen=()
[ "${1:-}" != bench ] || [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || screen=(xvfb-run -a -s "-screen 0 1280x720x24")
exec ${screen[@]+"${screen[@]}"} dotnet "$root/artifacts/bin/Simmerix.Dev/$configuration/Simmerix.Dev.dll" "$@"
