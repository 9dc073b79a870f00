"""The four interface sounds."""

import numpy as np

from .voices import RATE, clock, fades, noise, rng, struck


def _tap(seconds, centre, decay):
    t = clock(seconds)
    return noise(t, centre, 1) * np.exp(-t * decay) * fades(t, .0006, seconds / 4)


def _sequence(seconds, *sounds):
    mixed = np.zeros_like(clock(seconds))
    for start, sound in sounds:
        first = round(start * RATE)
        mixed[first:first + len(sound)] += sound
    return mixed


def click():
    """A small wood block."""
    return struck(.12, (880, 1, 62), (1420, .4, 95), (440, .3, 55)) + .1 * _tap(.12, 2600, 420)


def refusal():
    """Two dull knocks, falling."""
    def knock(hertz):
        return struck(.24, (hertz, 1, 20), (hertz * 2, .5, 28), (hertz * 3.1, .2, 44))

    return _sequence(.38, (0, knock(247)), (.12, knock(196)))


def seal():
    """A stamp coming down on paper on a desk, then lifting."""
    thump = struck(.45, (84, 1, 17), (152, .8, 24), (290, .6, 36), (520, .25, 60)) + .3 * _tap(.45, 1100, 75)
    return _sequence(.55, (0, thump), (.32, .035 * _tap(.15, 2600, 40)))


def keyboard():
    """Two seconds of uneven typing, with quiet ends so that it can repeat."""
    def key():
        hertz = rng.uniform(300, 430)
        down = .6 * struck(.09, (hertz, 1, 85), (hertz * 3.3, .5, 140)) + .4 * _tap(.09, rng.uniform(1900, 3000), 210)
        return _sequence(.09, (0, down), (.05, .1 * _tap(.03, 3200, 260))) * rng.uniform(.55, 1)

    return _sequence(2, *((i * .11 + rng.uniform(0, .035), key()) for i in range(18)))
