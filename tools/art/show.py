"""Renders one picture to a PNG to look at, without touching content/art.

    python3 -m tools.art.show colleges/14            # or buildings/library, title, campus/ground ...

A building sprite gets guides: a cross on its anchor and a red line 160 pixels above it, the highest it may rise.
"""

import argparse
import subprocess
import tempfile
from pathlib import Path

from . import __main__ as art
from .campus.colleges import COLLEGES
from .campus.facilities import FACILITIES
from .campus.plan import ANCHOR
from .campus.plot import sprite

MOST_RISE = 160


def draw(name):
    """The canvas of one picture, drawing only that one when it is a building."""
    kind, _, key = name.partition("/")
    if kind == "colleges" and key.isdigit() and 1 <= int(key) <= len(COLLEGES):
        return sprite(COLLEGES[int(key) - 1])
    if kind == "buildings" and (found := [d for d in FACILITIES if d.__name__ == key]):
        return sprite(found[0])
    for known, canvas in art.pictures():
        if known == name:
            return canvas
    raise SystemExit(f"No picture is called {name}.")


def guides(svg):
    x, y = ANCHOR
    top = y - MOST_RISE
    marks = (f'<path d="M0 {top}H9999" stroke="#e02020" stroke-width="1" stroke-dasharray="6 4"/>'
             f'<path d="M{x - 8} {y}H{x + 8}M{x} {y - 8}V{y + 8}" stroke="#e02020" stroke-width="1.5"/>')
    return svg.replace("</svg>", marks + "</svg>")


def main():
    parser = argparse.ArgumentParser(prog="python3 -m tools.art.show", description=__doc__.splitlines()[0])
    parser.add_argument("name", help="the picture's path under content/art, without .svg")
    parser.add_argument("--scale", type=float, default=2, help="pixels to a unit of the drawing (default 2)")
    parser.add_argument("--out", type=Path, default=Path(tempfile.gettempdir()), help="folder for the SVG and PNG")
    named = parser.parse_args()

    svg = draw(named.name).svg()
    if named.name.startswith(("colleges/", "buildings/")):
        svg = guides(svg)
    stem = named.out / named.name.replace("/", "-")
    stem.parent.mkdir(parents=True, exist_ok=True)
    stem.with_suffix(".svg").write_text(svg, encoding="utf-8")
    png = stem.with_suffix(".png")
    subprocess.run(["rsvg-convert", "--zoom", str(named.scale), stem.with_suffix(".svg"), "-o", png], check=True)
    print(png)


if __name__ == "__main__":
    main()
