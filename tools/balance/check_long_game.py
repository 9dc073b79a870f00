#!/usr/bin/env python3
"""Reads the lines of a long `play` run on standard input and checks that its late years stay worth playing.

Prints "ok: ..." when every aim holds, else one "FAILED: ..." line for each that does not, and exits with 1.
"""
import json
import sys

MIDDLE, LATE = range(16, 31), range(31, 46)
MOST_SHOWINGS = 4
NEW_SHARE = 0.6
YEARS_OF_SPENDING = 2
TOP_LEVEL = 6


def faults(rows, game):
    if str(TOP_LEVEL) not in game["levels"]:
        yield f"the school never reached level {TOP_LEVEL}"
    for span in (MIDDLE, LATE):
        years = [row for row in rows if row["year"] in span]
        shown, new = sum(row["things"] for row in years), sum(row["new_things"] for row in years)
        if new < NEW_SHARE * shown:
            yield f"only {new} of the {shown} random things shown in years {span[0]}-{span[-1]} were new"
    if game["thing_repeats"] > MOST_SHOWINGS:
        yield f"a random thing was shown {game['thing_repeats']} times"
    for row in rows:
        if row["money"] > YEARS_OF_SPENDING * row["spent"]:
            yield f"in year {row['year']} the school held {row['money']:,}, more than {YEARS_OF_SPENDING} years of spending"


def main():
    lines = [json.loads(line) for line in sys.stdin if line.startswith("{")]
    rows = [line for line in lines if "year" in line]
    games = [line for line in lines if "levels" in line]
    if not games or not rows or rows[-1]["year"] < LATE[-1]:
        print(f"FAILED: the input holds no game that lasted {LATE[-1]} years")
        sys.exit(1)
    found = list(faults(rows, games[0]))
    for fault in found:
        print(f"FAILED: {fault}")
    if found:
        sys.exit(1)
    print(f"ok: the late years of a {len(rows)}-year game stay worth playing")


if __name__ == "__main__":
    main()
