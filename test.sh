#!/usr/bin/env bash
# Checks the format, builds, runs the tests and tries the real program in a real window.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

passed=0
failed=0
trap 'echo "$passed passed, $failed failed"' EXIT

# Runs one check and goes on whatever its result, so that a single run shows everything that is wrong.
check() {
  echo "== $1"
  if ("${@:2}"); then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $1"
    return 1
  fi
}

check_format() { dotnet tool restore >/dev/null && dotnet csharpier check .; }

# Counts each test. A run that crashed or ran nothing is a failure even though no test failed.
run_tests() {
  echo "== Tests"
  local results=artifacts/test-results status=0 good bad
  rm -rf "$results"
  dotnet test tests/Shiji.Tests --configuration Release --no-build \
    --results-directory "$results" --logger 'trx;LogFileName=tests.trx' || status=$?
  read -r good bad < <(sed -nE 's/.*<Counters .* passed="([0-9]+)" failed="([0-9]+)".*/\1 \2/p' "$results/tests.trx") ||
    { good=0 bad=0; }
  if ((bad == 0 && (status != 0 || good == 0))); then bad=1; fi
  passed=$((passed + good))
  failed=$((failed + bad))
}

check "Set-up" provide "$needs_text" "$needs_window" "$needs_virtual_display"
check "Format" check_format || true
check "Build" build Shiji.slnx
check "Publish" publish src/Shiji.Desktop game || true
run_tests
check "A bot plays the first chapter" dotnet "$playtest" run --seed 1 || true
check "A monkey breaks nothing" dotnet "$playtest" monkey --taps 40000 || true
check "Kills lose nothing" dotnet "$playtest" kill --rounds 50 || true
check "No screen looks broken" dotnet "$playtest" gallery artifacts/gallery || true
check "A short campaign" dotnet "$playtest" campaign --seeds 1 --chapters 6 || true
if [[ $(uname) == Linux ]]; then
  check "Real window" dotnet "$playtest" window "$game" || true
  check "Real window, drawn as on a graphics card" env SHIJI_ASSUME_CARD=1 dotnet "$playtest" window "$game" || true
else
  echo "== Real window: skipped, since it needs Xvfb"
fi
((failed == 0))
