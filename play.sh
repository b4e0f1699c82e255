#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

provide "$needs_text" "$needs_window"
echo "Building..." >&2
publish src/Shiji.Desktop game
exec "$game"
