#!/usr/bin/env python3
"""Reads the lines of several `play` runs, one file a game, and tells how fresh and how varied their stories are.

    python3 tools/balance/story_order.py GAME.jsonl...

For each game: of the random things shown in years 16-30 and in years 31-45, how many were new (not shown before in
that game), and the most showings of any one. Across the games: the Kendall tau of the order in which each two games
first showed the late stories (ids from 185 on) that both showed; 1 is the same order, 0 no more agreement than chance.
docs/balance.md says how each figure is counted.
"""
import itertools
import json
import sys
from collections import Counter

SPANS = (range(16, 31), range(31, 46))
FIRST_LATE_STORY = 185


def read(path):
    with open(path, encoding="utf-8") as lines:
        rows = [json.loads(line) for line in lines if line.startswith("{")]
    return [row for row in rows if "year" in row]


def fresh(rows, span):
    """How many of the things shown in the span were new to the game, and how many were shown."""
    seen, new, shown = set(), 0, 0
    for row in rows:
        for thing in row["thing_ids"]:
            if row["year"] in span:
                shown += 1
                new += thing not in seen
            seen.add(thing)
    return new, shown


def first_showings(rows):
    """The late stories in the order of their first showing."""
    order = []
    for row in rows:
        order += [thing for thing in row["thing_ids"] if thing >= FIRST_LATE_STORY and thing not in order]
    return order


def kendall_tau(first, second):
    """Tau-a over the stories that both orders hold; None where fewer than two are shared."""
    rank = {thing: place for place, thing in enumerate(second)}
    common = [thing for thing in first if thing in rank]
    pairs = list(itertools.combinations(common, 2))
    if not pairs:
        return None
    agreeing = sum(1 if rank[a] < rank[b] else -1 for a, b in pairs)
    return agreeing / len(pairs)


def main():
    paths = sys.argv[1:]
    if not paths or any(path.startswith("-") for path in paths):
        print(__doc__.strip())
        sys.exit(0 if paths else 2)
    games = {path: read(path) for path in paths}
    for path, rows in games.items():
        shares = [fresh(rows, span) for span in SPANS]
        most = max(Counter(thing for row in rows for thing in row["thing_ids"]).values(), default=0)
        figures = " | ".join(f"{new} of {shown}" for new, shown in shares)
        print(f"{path}: {len(rows)} years | {figures} | {most} | {len(first_showings(rows))} late stories")
    totals = [[sum(figure) for figure in zip(*(fresh(rows, span) for rows in games.values()))] for span in SPANS]
    for span, (new, shown) in zip(SPANS, totals):
        print(f"years {span[0]}-{span[-1]}: {new} of {shown} new, {new / max(shown, 1):.0%}")
    taus = [
        (kendall_tau(first_showings(games[a]), first_showings(games[b])), a, b)
        for a, b in itertools.combinations(games, 2)
    ]
    taus = [tau for tau in taus if tau[0] is not None]
    if taus:
        tau, a, b = max(taus)
        low = min(taus)[0]
        print(f"order of the late stories' first showings: tau {low:.2f} to {tau:.2f}, highest between {a} and {b}")


if __name__ == "__main__":
    main()
