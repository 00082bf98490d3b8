#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The real-window tests need a virtual screen, something that clicks and lists windows, and the libraries that SDL loads;
# with the Wayland ones too, SDL considers Wayland as it does on a player's desktop.
packages=(xvfb xdotool x11-utils libgl1 libgl1-mesa-dri libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0)
if command -v apt-get >/dev/null; then
  if [ "$(dpkg-query -W -f '${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -c '^installed')" -lt "${#packages[@]}" ]; then
    sudo=$([ "$(id -u)" = 0 ] || echo sudo)
    $sudo apt-get update -qq
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
  fi
elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  echo "Install Xvfb, xdotool and Mesa, then run this again." >&2
  exit 1
fi

dotnet restore -v quiet
dotnet format --no-restore --verify-no-changes
dotnet build -c release --no-restore -v quiet --nologo

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c release --no-build --nologo --logger trx --results-directory "$results" || status=$?

count() { cat "$results"/*.trx | grep -o '<Counters [^>]*' | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
