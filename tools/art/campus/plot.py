"""The square of ground that every building sprite stands on."""

from ..drawing.iso import Scene
from ..drawing.palette import LAWN, PAVING, STONE, WHITE, lit
from ..drawing.props import SHIRTS, bush, person
from .plan import ANCHOR, PLOT, SPRITE


def sprite(draw):
    scene = Scene(*SPRITE, ANCHOR)
    draw(scene)
    return scene


def plot(s, *paved, fill=LAWN):
    """A kerbed lawn with paved rectangles (x0, y0, x1, y1) on it."""
    with s.floor(-2.5):
        s.rect(-PLOT, -PLOT, PLOT * 2, PLOT * 2, lit(STONE, -.16), 10)
    with s.floor():
        s.rect(-PLOT + 1, -PLOT + 1, PLOT * 2 - 2, PLOT * 2 - 2, fill, 9, lit(PAVING, .4), 2.4)
        for x0, y0, x1, y1 in paved:
            s.rect(x0, y0, x1 - x0, y1 - y0, PAVING, 2)
            joints = [f"M{x} {y0}V{y1}" for x in range(x0 + 8, x1, 8)] + [f"M{x0} {y}H{x1}" for y in range(y0 + 8, y1, 8)]
            s.stroke("".join(joints), STONE, .5)


def people(s, *spots):
    for x, y in spots:
        s.put(person, x, y, SHIRTS[(x + 2 * y) % len(SHIRTS)], flip=x % 2 == 0)


def shrubs(s, start, end, count, flower=WHITE):
    for i in range(count):
        x, y = (a + (b - a) * i / (count - 1) for a, b in zip(start, end))
        s.put(bush, x, y, None if i % 2 else flower, scale=.85)
