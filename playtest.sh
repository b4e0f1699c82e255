#!/usr/bin/env bash
# Runs one verb of the playtest tool. Without a verb it lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

provide "$needs_text"
build tools/Shiji.Playtest
exec dotnet "$playtest" "$@"
