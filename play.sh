#!/usr/bin/env bash
# Builds the game if anything it is made from has changed, and starts it. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
output="$root/artifacts/bin/Simmerix.Desktop/release"
stamp="$output/play.stamp"

for argument in "$@"; do
  case "$argument" in
    --help | -h) exec cat "$root/src/Simmerix.Desktop/Help.txt" ;;
  esac
done

# Whether a file or folder that the build reads is newer than the last build; a deleted file changes its folder's time.
changed() {
  [ -f "$stamp" ] && [ -f "$output/Simmerix.dll" ] || return 0
  [ -n "$(find "$root/src" "$root/content" "$root/config" "$root/play.sh" "$root/global.json" "$root/.editorconfig" \
    "$root"/Directory.*.props "$root"/*.slnx -newer "$stamp" -print -quit 2>/dev/null)" ]
}

command -v dotnet >/dev/null || { echo "simmerix: Install the .NET 10 SDK, then run this again." >&2; exit 1; }
if changed; then
  if [ -f "$output/Simmerix.dll" ]; then
    echo "Building Simmerix, whose sources have changed..." >&2
  else
    echo "Building Simmerix for the first time..." >&2
  fi
  # Stamped with the time before the build, so that an edit made while it runs still counts as a change.
  mkdir -p "$output"
  touch "$stamp.next"
  log=$(dotnet build "$root/src/Simmerix.Desktop" -c release -v quiet --nologo 2>&1) || { echo "$log" >&2; exit 1; }
  mv "$stamp.next" "$stamp"
fi
exec dotnet "$output/Simmerix.dll" "$@"
