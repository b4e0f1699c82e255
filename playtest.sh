#!/usr/bin/env bash
# Runs one verb of the playtest tool. Without a verb it lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

provide "$needs_text"
if [[ ${1-} == bench ]]; then
  provide "$needs_window" "$needs_virtual_display"
  publish tools/Shiji.Playtest bench
  exec dotnet "$root/artifacts/publish/bench/Shiji.Playtest.dll" "$@"
fi
build tools/Shiji.Playtest
exec dotnet "$playtest" "$@"
