#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

provide "$needs_text" "$needs_window"
echo "Building..." >&2
# The game replaces this shell, so nothing could stop a build server afterwards: none is started. One node, in
# this process, spares the start of the others, and these projects build one after another anyway.
export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0 UseSharedCompilation=false
publish src/Shiji.Desktop game -maxcpucount:1
exec "$game"
