#!/usr/bin/env bash
# Installs what is missing, builds the game if its code changed since the last build, and opens it. See ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
game=$root/src/Tessaroth.Desktop/bin/Release/net10.0/Tessaroth.Desktop.dll
stamp=$root/src/Tessaroth.Desktop/obj/play.built

# Whatever the build reads, less what it writes. A deleted file shows as a newer folder. In a subshell of its own, so that the
# game still starts in the player's folder, where paths given to it, such as --home, are taken from.
changed() (
  [ -e "$game" ] && [ -e "$stamp" ] || exit 0
  cd "$root"
  [ -n "$(find src proto Directory.Build.props Directory.Build.targets Directory.Packages.props global.json \
    \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit)" ]
)

wants_help() {
  local argument
  for argument in "$@"; do
    [[ $argument == --help || $argument == -h ]] && return 0
  done
  return 1
}

if wants_help "$@" && [ -e "$game" ]; then
  exec dotnet "$game" "$@"
fi

"$root/scripts/install-packages.sh"
if changed; then
  [ -e "$game" ] || echo "Building Tessaroth. The first time takes a minute." >&2
  # Taken before the build, so that a file saved while it runs counts as changed next time.
  started=$(mktemp "$root/src/Tessaroth.Desktop/obj/play.XXXXXX" 2>/dev/null || mktemp)
  "$root/scripts/build.sh" src/Tessaroth.Desktop
  mv "$started" "$stamp"
fi
exec dotnet "$game" "$@"
