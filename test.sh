#!/usr/bin/env bash
# Installs what is missing, checks the format, builds with warnings as errors, checks the content and runs every test.
# Arguments go to "dotnet test", for example: ./test.sh --filter Clan
set -euo pipefail
cd "$(dirname "$0")"

scripts/install-packages.sh xvfb xdotool dbus-daemon
dotnet format whitespace --folder --include src tests tools --verify-no-changes
dotnet build -c Release --nologo -v quiet
dotnet run --project tools/Tessaroth.Tools -c Release --no-build -- lint
dotnet test -c Release --no-build "$@"
