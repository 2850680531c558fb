#!/usr/bin/env bash
# Prints one "name value" line for each measured figure. Name topics to run only those: ./bench.sh sim server
# The window's figures vary with the machine's load, so the floor, a bare window, is measured beside them to read them against.
set -euo pipefail
cd "$(dirname "$0")"
tools=tools/Tessaroth.Tools/bin/Release/net10.0/Tessaroth.Tools.dll

scripts/install-packages.sh xvfb xauth
scripts/build.sh Tessaroth.slnx
topics=("$@")
[ ${#topics[@]} -gt 0 ] || mapfile -t topics < <(dotnet $tools 2>&1 | sed -n 's/^ *bench-\([a-z-]*\).*/\1/p')
if [[ " ${topics[*]} " =~ \ (battle|lobby|idle)\  && ! " ${topics[*]} " =~ \ floor\  ]]; then
  topics=(floor "${topics[@]}")
fi
for topic in "${topics[@]}"; do
  xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' dotnet $tools "bench-$topic"
done
