"""The register of popup subjects. Each is drawn around the origin, within 95 of it, and stands on y = 68."""

from ..drawing.canvas import Canvas
from ..drawing.palette import PAVING, SHADOW, STONE, WHITE, lit
from ..drawing.shapes import disc, star

_SUBJECTS = {}
_FLOORS = {}


def _shadow(s):
    s.ellipse(2, 70, 68, 9, SHADOW, opacity=.12)


def subject(sky):
    """Registers a drawing under its own name, for the popup's plate."""
    def register(draw):
        _SUBJECTS[draw] = sky
        return draw

    return register


def vignette(sky, floor=_shadow):
    """Registers a subject that also comes on a round backdrop, for windows."""
    def register(draw):
        _FLOORS[draw] = floor
        return subject(sky)(draw)

    return register


def _on_terrace(draw):
    s = Canvas(240, 240, (120, 120))
    s.ellipse(4, 82, 104, 20, SHADOW, opacity=.13)
    s.path("M-98 68v9a98 20 0 0 0 196 0V68z", s.across(STONE, STONE, lit(STONE, -.22)))
    s.ellipse(0, 68, 98, 20, PAVING)
    s.ellipse(0, 68, 88, 16, None, STONE, 1.2)
    _shadow(s)
    draw(s)
    return s


def _on_disc(draw):
    backdrop = _SUBJECTS[draw].pale
    s = Canvas(240, 240, (120, 120))
    s.circle(0, 0, 116, backdrop, opacity=.5)
    s.circle(0, 0, 104, s.down(lit(backdrop, .4), backdrop))
    if floor := _FLOORS[draw]:
        floor(s)
    s.path(star(-78, -48, 9, 2.6, 4) + star(82, -30, 7, 2, 4) + disc(-88, -22, 2.5) + disc(62, -72, 3), WHITE)
    draw(s)
    return s


def pictures():
    for draw in _SUBJECTS:
        yield f"subjects/{draw.__name__}", _on_terrace(draw)
    for draw in _FLOORS:
        yield f"events/{draw.__name__}", _on_disc(draw)


def skies():
    return {draw.__name__: sky.name for draw, sky in _SUBJECTS.items()}
