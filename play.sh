#!/usr/bin/env bash
# Installs what is missing, builds the game and opens it. See ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
game=$root/src/Tessaroth.Desktop/bin/Release/net10.0/Tessaroth.Desktop.dll

"$root/scripts/install-packages.sh"
[ -e "$game" ] || echo "Building Tessaroth. The first time takes a minute." >&2
"$root/scripts/build.sh" src/Tessaroth.Desktop
exec dotnet "$game" "$@"
