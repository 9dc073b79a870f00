"""Writes every picture: `/usr/bin/python3 -m tools.art` from the repository's root (see README.md)."""

import json
import subprocess
from pathlib import Path

from .campus import plan
from .campus.colleges import COLLEGES
from .campus.facilities import FACILITIES
from .campus.ground import ground
from .campus.plot import sprite
from .emblems import EMBLEMS
from .minigames import MINIGAMES
from .popups import notices, plates, stories, subjects  # noqa: F401 (importing registers the subjects)
from .scenery import scenery
from .title import title

ART = Path(__file__).resolve().parents[2] / "content" / "art"


def pictures():
    yield "campus/ground", ground()
    for draw in FACILITIES:
        yield f"buildings/{draw.__name__}", sprite(draw)
    for icon, draw in enumerate(COLLEGES, 1):
        yield f"colleges/{icon}", sprite(draw)
    for draw in (title, *EMBLEMS):
        yield draw.__name__, draw()
    for draw in MINIGAMES:
        yield f"minigames/{draw.__name__}", draw()
    for name, canvas in scenery():
        yield f"scenery/{name}", canvas
    yield from subjects.pictures()
    yield from plates.pictures()


def write(name, text):
    path = ART / name
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(text, encoding="utf-8")


def main():
    for name, canvas in pictures():
        write(f"{name}.svg", canvas.svg())
    write("campus/sites.json", json.dumps(plan.sites(), indent=2) + "\n")
    write("plates/subjects.json", json.dumps(subjects.skies(), indent=2) + "\n")
    subprocess.run(["rsvg-convert", ART / "icon.svg", "-o", ART / "icon.png"], check=True)


if __name__ == "__main__":
    main()
