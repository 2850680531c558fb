#!/usr/bin/env bash
# Measures the code at a revision (A) against the working tree (B), in turn, in one run: ./scripts/ab.sh REVISION RUNS TOPIC...
# Prints each figure's median and range for A and for B.
set -euo pipefail
cd "$(dirname "$0")/.."
revision=$1 runs=$2
shift 2
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

git archive --format=tar "$revision" | tar -x -C "$scratch"
scripts/build.sh Tessaroth.slnx
(cd "$scratch" && scripts/build.sh Tessaroth.slnx)

for run in $(seq "$runs"); do
  for side in A B; do
    folder=.
    [ $side = B ] || folder=$scratch
    "$folder/bench.sh" "$@" 2>/dev/null | sed "s/^/$side /" | tee -a "$scratch/figures" || true
  done
done

echo "--- median [lowest, highest] of $runs runs"
sort -k2,2 -k1,1 "$scratch/figures" | awk '
  function report() { if (n) { asort(v); printf "%s %s %s [%s, %s]\n", side, name, v[int((n + 1) / 2)], v[1], v[n] } }
  { if ($1 != side || $2 != name) { report(); delete v; n = 0; side = $1; name = $2 } v[++n] = $3 }
  END { report() }'
