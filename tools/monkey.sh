#!/usr/bin/env bash
# Lets the seeded monkey play for an hour of game time (or MINUTES) while the server is restarted under it.
# Usage: tools/monkey.sh [MINUTES] [SEED]
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/build.sh tests/Tessaroth.Journeys
TESSAROTH_MONKEY_MINUTES=${1:-60} TESSAROTH_MONKEY_SEED=${2:-1994} \
  dotnet test tests/Tessaroth.Journeys -c Release --no-build --filter MonkeyJourneys --logger 'console;verbosity=detailed'
