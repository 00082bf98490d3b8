#!/usr/bin/env bash
# Builds the game and starts it. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

command -v dotnet >/dev/null || { echo "simmerix: Install the .NET 10 SDK, then run this again." >&2; exit 1; }
[ -d "$root/artifacts/bin/Simmerix.Desktop/release" ] || [ ! -t 2 ] || echo "Building Simmerix for the first time..." >&2
log=$(dotnet build "$root/src/Simmerix.Desktop" -c release -v quiet --nologo 2>&1) || { echo "$log" >&2; exit 1; }
exec dotnet "$root/artifacts/bin/Simmerix.Desktop/release/Simmerix.dll" "$@"
