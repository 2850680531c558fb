#!/usr/bin/env bash
# Builds a project in Release, and says nothing unless that fails.
set -euo pipefail
cd "$(dirname "$0")/.."
output=$(dotnet build "$1" -c Release -v quiet --nologo 2>&1) || { echo "$output" >&2; exit 1; }
