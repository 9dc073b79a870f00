"""Things that several popup pictures hold."""

from ..drawing import motifs
from ..drawing.palette import (
    BARK, BLUE, CORAL, CREAM, GOLD, INK, JADE, NAVY, RED, SHADOW, SKIN, STONE, TEAL, WHITE, WOOD, YELLOW, lit,
)
from ..drawing.shapes import block, disc, polar, star

HAIR = "#3b3038"


def coin(s, x, y, scale=1):
    with s.at(x, y, scale):
        s.circle(2, 2, 24, lit(GOLD, -.2))
        s.circle(0, 0, 24, YELLOW)
        s.circle(0, 0, 18.5, None, GOLD, 2.5)
        s.rect(-6.5, -6.5, 13, 13, WOOD, 1, GOLD, 2.5)


def stack(s, x, y, count):
    for i in range(count):
        s.rect(x - 22 + i % 2 * 2, y - 10 - i * 10, 44, 10, s.across(YELLOW, YELLOW, GOLD), 4, lit(GOLD, -.15), 1.5)


def sheet(s, lines=4):
    s.rect(-44, -62, 96, 130, SHADOW, 7, opacity=.12)
    s.rect(-48, -66, 96, 130, WHITE, 7, STONE, 2)
    s.stroke("M-20-46h40", JADE, 7)
    s.stroke("".join(f"M-31 {-24 + i * 15}h{62 - i % 2 * 18}" for i in range(lines)), STONE, 5)


def bust(s, shirt, hair=HAIR, glasses=False, plaits=False):
    """Head and shoulders: the face is at (0, -8) and the waist at y = 68."""
    if plaits:
        s.path(disc(-31, 8, 11) + disc(31, 8, 11), hair)
    s.path("M-42 68V56Q-42 26 0 26T42 56V68z", s.across(lit(shirt, .1), shirt, lit(shirt, -.16)))
    s.path("M-15 27L0 46 15 27z", WHITE)
    s.rect(-7, 14, 14, 18, lit(SKIN, -.1), 7)
    s.circle(0, -8, 28, SKIN)
    s.path("M-29-4Q-36-42 0-42T29-4Q22-12 18-23Q0-12-20-19Q-24-10-29-4", hair)
    s.path(disc(-10, -4, 2.6) + disc(10, -4, 2.6), INK)
    s.path(disc(-18, 5, 4.5) + disc(18, 5, 4.5), CORAL, opacity=.35)
    s.stroke("M-6 7q6 6 12 0", RED, 2.2)
    if glasses:
        s.stroke(disc(-11, -4, 8.5) + disc(11, -4, 8.5) + "M-2-5h4", BARK, 2)


def cap(s):
    s.path("M-26 4V22Q0 34 26 22V4z", INK)
    s.path("M0-20L54 0 0 20-54 0z", NAVY)
    s.stroke("M0 0L40 6V26", YELLOW, 2.5)
    s.path("M40 22l5 16H35z" + disc(0, 0, 3.5), YELLOW)


def book(s, x, y, width, colour):
    s.rect(x, y, width, 22, colour, 5)
    s.rect(x + 12, y + 4.5, width - 12, 13, WHITE, 2)
    s.stroke(f"M{x + 20} {y + 11}h{width - 26}", STONE, 1.5)


def open_book(s, cover=JADE):
    s.path("M-72-26H72V38H10Q0 46-10 38H-72z", cover, cover, 5)
    s.path("M0 36Q-28 22-66 30V-38Q-26-46 0-28z", WHITE)
    s.path("M0 36Q28 22 66 30V-38Q26-46 0-28z", CREAM)
    s.stroke("".join(f"M-54 {y}q22-3 42 6M54 {y}q-22-3-42 6" for y in (-22, -8, 6)), STONE, 3.5)


def rosette(s, x, y, scale=1):
    with s.at(x, y, scale):
        s.path("M-14 8L-22 42l12-5 7 10L2 12zM14 8L22 42l-12-5-7 10L-2 12z", RED)
        s.path(star(0, 0, 24, 20, 14), GOLD)
        s.circle(0, 0, 16, YELLOW)
        s.path(star(0, 0, 11, 5), WHITE)


def confetti(s):
    for i, angle in enumerate(range(170, 380, 21)):
        with s.at(*polar(0, 0, 80 + i % 3 * 7, angle), turn=i * 50):
            s.rect(-5, -2, 10, 4.5, (CORAL, TEAL, GOLD, BLUE)[i % 4], 2)


def hall(s):
    s.rect(-54, -4, 108, 64, CREAM)
    s.path("".join(block(x, -4, 8, 64) for x in (-56, -26, 18, 48)), RED)
    s.path("M-12 60V30a12 12 0 0 1 24 0V60z" + block(-43, 20, 12, 20) + block(31, 20, 12, 20), JADE)
    s.rect(-66, 58, 132, 11, STONE, 3)
    motifs.swept_roof(s, 82, 36, 44, TEAL)
