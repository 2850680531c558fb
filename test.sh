#!/usr/bin/env bash
# Checks the format, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release
