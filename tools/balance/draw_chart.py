#!/usr/bin/env python3
"""Reads the lines of a `play` run on standard input and writes an SVG of its money, spending, students, random things and
level by year."""
import json
import math
import sys

WIDTH, LEFT, RIGHT = 880, 76, 24
TOP, PANEL, GAP = 44, 150, 56
INK, MUTED, GRID, PAPER = "#2B2A28", "#6F6A66", "#E4DDCF", "#FBF7EE"


def text(x, y, words, anchor="start", style=f'fill="{MUTED}"'):
    return f'<text x="{x:.1f}" y="{y:.1f}" text-anchor="{anchor}" {style}>{words}</text>'


def round_ticks(values):
    """From 0 to just past the largest value, in at most five round steps."""
    most = max(max(values), 1)
    unit = 10 ** math.floor(math.log10(most / 5))
    step = next(unit * factor for factor in (1, 2, 5, 10) if most <= unit * factor * 5)
    return [step * i for i in range(math.ceil(most / step) + 1)]


def panel(top, title, color, years, values, ticks, stepped=False, beside=()):
    """A line over its shaded area; each of `beside` is a further (colour, label, values) drawn as a bare line."""

    def x(year):
        return LEFT + (WIDTH - LEFT - RIGHT) * (year - years[0]) / max(1, years[-1] - years[0])

    def y(value):
        return top + PANEL * (1 - (value - ticks[0]) / (ticks[-1] - ticks[0]))

    yield text(LEFT, top - 14, title, style=f'fill="{INK}" font-size="15" font-weight="bold"')
    for tick in ticks:
        yield f'<path d="M{LEFT} {y(tick):.1f}H{WIDTH - RIGHT}" stroke="{GRID}"/>'
        yield text(LEFT - 10, y(tick) + 4, f"{tick:,g}", "end")
    for year in years:
        if year == years[0] or year % 5 == 0:
            yield text(x(year), top + PANEL + 18, year, "middle")
    move = "H{:.1f}V{:.1f}" if stepped else "L{:.1f} {:.1f}"
    line = f"M{LEFT} {y(values[0]):.1f}" + "".join(move.format(x(year), y(value)) for year, value in zip(years, values))
    yield f'<path d="{line}V{top + PANEL}H{LEFT}Z" fill="{color}" opacity="0.12"/>'
    yield f'<path d="{line}" fill="none" stroke="{color}" stroke-width="2.5" stroke-linejoin="round"/>'
    for other, label, more in beside:
        path = f"M{LEFT} {y(more[0]):.1f}" + "".join(move.format(x(year), y(value)) for year, value in zip(years, more))
        yield f'<path d="{path}" fill="none" stroke="{other}" stroke-width="2" stroke-dasharray="5 3"/>'
        yield text(WIDTH - RIGHT, top - 14, label, "end", style=f'fill="{other}" font-size="13"')


def main():
    rows = [row for row in (json.loads(line) for line in sys.stdin if line.startswith("{")) if "year" in row]
    if not rows:
        sys.exit("The input holds no year of play.")
    years, students, levels, things, new = (
        [row[key] for row in rows] for key in ("year", "students", "level", "things", "new_things"))
    money, spent = ([row[key] / 1e6 for row in rows] for key in ("money", "spent"))
    height = TOP + 4 * (PANEL + GAP)
    tops = [TOP + i * (PANEL + GAP) for i in range(4)]
    print(f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {WIDTH} {height}" font-family="sans-serif" font-size="12">')
    print(f'<rect width="{WIDTH}" height="{height}" fill="{PAPER}"/>')
    spending = [("#5B5F97", "-- spent in the year", spent)]
    print(*panel(tops[0], "Money at the end of the school year (million yuan)", "#B9821B", years, money,
                 round_ticks(money + spent), beside=spending), sep="\n")
    print(*panel(tops[1], "Students", "#2F6F5E", years, students, round_ticks(students)), sep="\n")
    print(*panel(tops[2], "Random things shown", "#7A5C8E", years, things, round_ticks(things),
                 beside=[("#2F6F5E", "-- of them new to the game", new)]), sep="\n")
    print(*panel(tops[3], "School level", "#A8432F", years, levels, range(1, 7), stepped=True), sep="\n")
    print(text((LEFT + WIDTH - RIGHT) / 2, height - 16, "School year", "middle"))
    print("</svg>")


if __name__ == "__main__":
    main()
