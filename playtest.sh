#!/usr/bin/env bash
# Runs one verb of the playtest tool. Without a verb it lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

provide "$needs_text"
if [[ ${1-} == bench ]]; then
  provide "$needs_window" "$needs_virtual_display"
  # The bench starts the game and the bare window as they are shipped, each from a folder of its own.
  publish src/Shiji.Desktop game
  publish tools/Shiji.Baseline baseline
  publish tools/Shiji.Playtest bench
  exec "$root/artifacts/publish/bench/Shiji.Playtest" "$@"
fi
build tools/Shiji.Playtest
exec dotnet "$playtest" "$@"
