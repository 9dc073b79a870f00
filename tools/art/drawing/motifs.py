"""Flat motifs shared by the title, the emblems and the event pictures."""

from .palette import PINK, YELLOW, lit, mix
from .shapes import disc, polar, polyline


def blossom(s, colour=PINK):
    """An apricot flower of radius 10."""
    s.path("".join(disc(*polar(0, 0, 5.6, a - 90), 4.5) for a in range(0, 360, 72)), colour)
    s.circle(0, 0, 3.4, mix(colour, "#d9587a", .55))
    s.stroke("".join(polyline([(0, 0), polar(0, 0, 4.4, a - 54)]) for a in range(0, 360, 72)), "#c2476a", .45)
    s.path("".join(disc(*polar(0, 0, 4.6, a - 54), .8) for a in range(0, 360, 72)) + disc(0, 0, 1.1), YELLOW)


def petal(s, colour=PINK):
    s.path("M0 8C-8 2-6-8-1-7L0-5 1-7C6-8 8 2 0 8", colour)


def swept_roof(s, half, top, rise, colour, trim=YELLOW):
    """A tiled roof seen from the front, its eaves on y = 0 and its ridge `top` wide each way."""
    lift, unit = rise * .3, rise / 100
    eave = f"M{-half} {-lift:g}Q{-half * .8:g} 0 {-half * .4:g} 0H{half * .4:g}Q{half * .8:g} 0 {half} {-lift:g}"
    bend = f"{top + (half - top) * .3:g} {-lift * .9:g}"
    s.path(eave + f"Q{half * .85:g} {14 * unit:g} {half * .55:g} {18 * unit:g}H{-half * .55:g}"
                  f"Q{-half * .85:g} {14 * unit:g} {-half} {-lift:g}", lit(colour, -.5))
    s.path(eave + f"Q{bend} {top} {-rise}H{-top}Q-{bend} {-half} {-lift:g}", s.across(lit(colour, .2), colour, lit(colour, -.2)))
    shares = [i / 13 for i in range(-12, 13)]
    s.stroke("".join(f"M{top * u:.1f} {-rise}Q{(top + (half - top) * .28) * u:.1f} {-lift * .9:.1f} {half * u * .96:.1f} "
                     f"{-lift * abs(u) ** 4.5 * .85:.1f}" for u in shares), lit(colour, -.3), 2.2 * unit)
    s.stroke(eave, lit(colour, .4), 5 * unit)
    s.stroke(f"M{-half} {-lift:g}Q-{bend} {-top} {-rise}H{top}Q{bend} {half} {-lift:g}", trim, 6 * unit)
