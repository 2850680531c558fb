#!/usr/bin/env bash
# Prints one "name value" line for each measured figure. Name topics to run only those: ./bench.sh sim server
set -euo pipefail
cd "$(dirname "$0")"
tools=tools/Tessaroth.Tools/bin/Release/net10.0/Tessaroth.Tools.dll

scripts/install-packages.sh xvfb xauth
scripts/build.sh Tessaroth.slnx
topics=("$@")
[ ${#topics[@]} -gt 0 ] || mapfile -t topics < <(dotnet $tools 2>&1 | sed -n 's/^ *bench-\([a-z-]*\).*/\1/p')
for topic in "${topics[@]}"; do
  xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' dotnet $tools "bench-$topic"
done
