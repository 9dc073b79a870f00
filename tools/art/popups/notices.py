"""The pictures of the school's regular events, which windows use too."""

from ..drawing import motifs, props
from ..drawing.palette import (
    BARK, BLUE, BRICK, CORAL, CREAM, GOLD, GRASS, INK, JADE, LEAF, MINT, NAVY, ORANGE, PAPER, PINK, PLUM, RED, SAND, SKIN,
    SKY, SLATE, STEEL, STONE, TEAL, WHITE, WOOD, YELLOW, lit,
)
from ..drawing.shapes import block, disc, gear, polar, polyline, star
from .parts import HAIR, book, bust, cap, coin, confetti, hall, open_book, rosette, sheet, stack
from .plates import COOL, GREEN, LILAC, ROSE, WARM
from .subjects import vignette


@vignette(WARM)
def money(s):
    s.path("M-28-34C-84 10-76 68-14 68S58 10 2-34z", s.ball(CORAL))
    s.path("M-28-34L-42-62q14 6 20-2q8 8 18 0q8 8 20 2L2-34z", CORAL)
    s.stroke("M-30-34H4l14 14", YELLOW, 6)
    coin(s, -15, 20, 1.1)
    stack(s, 50, 70, 5)
    coin(s, 62, -14, .65)


@vignette(ROSE)
def debt(s):
    with s.at(-10, 0, turn=-6):
        sheet(s, 0)
        for i, height in enumerate((54, 38, 20)):
            s.rect(-32 + i * 23, 46 - height, 17, height, STEEL, 3)
    s.stroke("M-42-26L-6-2 12-14 62 36M66 12V40H38", RED, 9)
    coin(s, -58, 52, .7)


@vignette(WARM)
def subsidy(s):
    coin(s, -18, -46, .9)
    coin(s, 22, -56, .75)
    s.rect(-46, -38, 92, 106, s.across(CORAL, RED), 10)
    s.path("M-46-28q0-10 10-10H36q10 0 10 10V-10Q0 22-46-10z", RED, YELLOW, 2)
    s.stamp(motifs.blossom, 0, 6, YELLOW, scale=2)
    s.stroke("M-24 44h48M-14 54h28", YELLOW, 3)
    stack(s, 60, 70, 3)


@vignette(ROSE)
def warning(s):
    s.path("M0-58L66 56H-66z", GOLD, GOLD, 20)
    s.path("M0-54L62 54H-62z", YELLOW, YELLOW, 10)
    s.path("M-8-22H8L4 22H-4z" + disc(0, 41, 5), INK, INK, 4)
    s.stroke("M-42-48l-12-12M42-48l12-12M-56-24l-16-5M56-24l16-5", RED, 5)


@vignette(ROSE)
def fine(s):
    with s.at(-20, -4, .95, -8):
        sheet(s)
    s.rect(-2, 54, 74, 15, BARK, 5)
    with s.at(34, 20, turn=38):
        s.rect(-5, -84, 10, 80, WOOD, 5)
        s.rect(-30, -15, 60, 30, BARK, 6)
        s.path(block(-21, -15, 6, 30) + block(15, -15, 6, 30), YELLOW)
    s.circle(-46, 44, 21, RED)
    s.stroke("M-56 44h20", WHITE, 6)


@vignette(COOL)
def patent(s):
    sheet(s, 0)
    s.path("M-10 24C-10 12-23 10-23-6a23 23 0 0 1 46 0C23 10 10 12 10 24z", s.ball(YELLOW))
    s.stroke("M-8 30H8M-5 38H5", SLATE, 6)
    s.stroke("M-3 22L-8-2 0 4 8-2 3 22", ORANGE, 2)
    rosette(s, 48, 32)


@vignette(COOL)
def research(s):
    s.rect(42, -10, 22, 78, WHITE, 11, SLATE, 3.5)
    s.rect(46.5, 22, 13, 41, CORAL, 6.5)
    s.path("M-30-50V-14L-66 52q-6 16 10 16H22q16 0 10-16L-4-14V-50z", WHITE, SLATE, 4)
    s.path("M-43 20Q-30 12-16 20T10 22L27 54q3 9-6 9H-55q-9 0-6-9z", s.down(MINT, TEAL))
    s.stroke("M-36-50H2M38-10H68", SLATE, 6)
    s.path(disc(-28, 44, 5) + disc(-4, 36, 3.5) + disc(6, 52, 3), WHITE, opacity=.8)
    s.path(disc(-16, 0, 4) + disc(-12, -68, 6) + disc(6, -80, 4) + disc(-26, -84, 3), TEAL, opacity=.7)


@vignette(WARM)
def prize(s):
    confetti(s)
    s.stroke("M-36-42H-60Q-62-4-28-2M36-42H60Q62-4 28-2", GOLD, 8)
    s.path("M-40-56H40Q42 10 8 18V34L22 46H-22L-8 34V18Q-42 10-40-56", s.across(YELLOW, "#fde6a0", YELLOW, GOLD))
    s.path(star(0, -22, 19, 8.5), WHITE)
    s.rect(-34, 44, 68, 26, JADE, 5)
    s.rect(-16, 52, 32, 9, YELLOW, 2)


@vignette(COOL)
def build(s):
    for row in range(4):
        for column in range(4 - row):
            s.rect(-26 + column * 25 + row * 12, 54 - row * 16, 23, 14, BRICK if (row + column) % 2 else CORAL, 2)
    s.stroke("M-56 68V-58h16V68" + "".join(f"M-56 {y}l16 10-16 10" for y in range(-52, 60, 20)), GOLD, 4)
    s.stroke("M-74-46H66L56-60H-74z" + "".join(f"M{x}-46l9-14 9 14" for x in range(-36, 50, 18)), GOLD, 4)
    s.stroke("M28-44v18l-12 10m12-10l12 10", SLATE, 2.5)
    s.rect(10, -17, 36, 14, TEAL, 3)
    s.rect(-60, -42, 28, 24, ORANGE, 4)
    s.rect(-47, -37, 11, 11, SKY, 2)


@vignette(WARM)
def levelup(s):
    confetti(s)
    with s.at(0, 17, .78):
        hall(s)
    for x, y, size in ((0, -56, 26), (-44, -40, 16), (44, -40, 16)):
        s.path(star(x, y, size, size * .5), YELLOW, GOLD, 3)


@vignette(GREEN)
def unlock(s):
    s.stroke("M-2-4V-38a27 27 0 0 1 54 0v10", STEEL, 13)
    s.rect(-62, -8, 88, 76, s.across(YELLOW, GOLD), 14)
    s.path(disc(-18, 22, 11) + "M-26 50h16l-4-24h-8z", BARK)
    s.stroke(disc(58, 14, 12) + "M56 27L48 66l12 2M51 53l9 2", TEAL, 6)


@vignette(GREEN)
def term(s):
    s.rect(-60, -54, 120, 120, WHITE, 12, STONE, 2)
    s.path("M-60-22V-42q0-12 12-12H48q12 0 12 12V-22z", JADE)
    s.stroke("M-32-64v20M32-64v20", GOLD, 8)
    s.path("".join(block(x, y, 15, 13) for x in range(-44, 40, 24) for y in (-8, 15, 38)), STONE)
    s.circle(-12, -1, 15, None, RED, 4)
    s.stamp(motifs.blossom, 54, 52, PINK, scale=2.4)


@vignette(COOL)
def holiday(s):
    s.stroke("".join(polyline([polar(42, -46, r, a) for r in (29, 37)]) for a in range(0, 360, 40)), GOLD, 4)
    s.circle(42, -46, 22, YELLOW)
    s.stroke("M-32-10V-30H4V-10", BARK, 7)
    s.rect(-66, -14, 104, 80, CORAL, 12)
    s.path(block(-50, -14, 9, 80) + block(13, -14, 9, 80), BARK)
    s.stamp(motifs.blossom, -14, 22, WHITE, scale=1.6)
    s.path("M26 58a24 28 0 0 1 48 0z", YELLOW)
    s.ellipse(50, 61, 38, 8, YELLOW, GOLD, 2)
    s.stroke("M28 52H72", TEAL, 6)


@vignette(GREEN)
def enroll(s):
    s.path("M-66-8L0-58 66-8V66H-66z", lit(RED, -.2))
    with s.at(0, -8, .95):
        sheet(s, 2)
    s.path("M-66-8L0 36 66-8V60q0 8-8 8H-58q-8 0-8-8z", RED)
    s.path("M-64 66L0 22 64 66z", CORAL)
    s.circle(0, 30, 17, YELLOW)
    s.stamp(motifs.blossom, 0, 30, WHITE, scale=1.2)


@vignette(COOL)
def exam(s):
    with s.at(-10, 0, turn=-5):
        sheet(s, 0)
        for y in (-20, 8, 36):
            s.stroke(f"M-4 {y}h34" + block(-33, y - 8, 16, 16), STONE, 4)
            s.stroke(f"M-32 {y - 2}l7 7 12-16", RED, 4)
    with s.at(48, 14, turn=24):
        s.rect(-9, -62, 18, 20, PINK, 5)
        s.rect(-9, -48, 18, 82, s.across(YELLOW, GOLD))
        s.path("M-9 34L0 56 9 34z", SKIN)
        s.path("M-3.5 48L0 57l3.5-9z" + block(-9, -50, 18, 6), SLATE)


@vignette(LILAC)
def graduate(s):
    confetti(s)
    bust(s, NAVY, plaits=True)
    s.stamp(cap, 0, -46, turn=-6)
    with s.at(42, 50, turn=-35):
        s.rect(-32, -8, 64, 16, WHITE, 6, STONE, 2)
        s.rect(-4, -9, 9, 18, RED)


@vignette(GREEN)
def teacher(s):
    s.rect(-40, -60, 116, 80, JADE, 5, WOOD, 6)
    s.stroke("M14-12H58L40-46zM-24-46h26", WHITE, 2.5)
    s.stroke("M8 52L48 2", GOLD, 4)
    s.stamp(bust, -30, 4, WOOD, HAIR, True, scale=.96)
    s.circle(10, 50, 8, SKIN)


@vignette(WARM)
def retire(s):
    s.stamp(bust, -14, -4, PLUM, "#cfcdd0", True, scale=1.08)
    s.path("M22 26L44 72 72 28z", SAND)
    for x, y, colour in ((30, 22, PINK), (62, 22, YELLOW), (47, 4, CORAL), (46, 30, WHITE)):
        s.stamp(motifs.blossom, x, y, colour, scale=1.5)
    s.stroke("M36 56h16", RED, 5)


@vignette(COOL)
def student(s):
    s.stamp(bust, 34, 4, CORAL, BARK, False, True, scale=.94)
    s.stamp(bust, -32, 2, BLUE)
    s.stroke("M-58 38V68M-6 38V68", GOLD, 6)
    with s.at(38, 54, turn=10):
        s.rect(-16, -18, 32, 36, JADE, 3)
        s.stroke("M-7-8H8", YELLOW, 4)


@vignette(WARM)
def scholarship(s):
    for x, y, colour in ((-62, 47, JADE), (-54, 25, CORAL), (-60, 3, BLUE)):
        book(s, x, y, 104, colour)
    s.stamp(cap, -8, -28, scale=1.1)
    coin(s, 52, 44)


@vignette(ROSE, floor=None)
def activity(s):
    s.stroke("M-84-54Q0-18 84-54", BARK, 2.5)
    for x, y, colour in ((-62, -46, TEAL), (-32, -38, YELLOW), (0, -36, CORAL), (32, -38, BLUE), (62, -46, GOLD)):
        with s.at(x, y, turn=-x / 3.5):
            s.path("M-12 0H12L0 24z", colour)
    for x, y, colour in ((-42, 20, BLUE), (42, 18, YELLOW), (0, 22, CORAL)):
        s.stroke(f"M{x} {y + 26}Q{x} 62 0 78", SLATE, 1.6)
        s.ellipse(x, y, 23, 27, s.ball(colour))
        s.path(f"M{x} {y + 25}l5 8h-10z", colour)


@vignette(COOL)
def contest(s):
    for x, height, colour, place in ((-72, 44, BLUE, "2"), (24, 32, TEAL, "3"), (-24, 66, CORAL, "1")):
        s.rect(x, 68 - height, 48, height, colour, 4)
        s.text(place, x + 24, 68 - height / 2, 30, WHITE, "Sans")
    confetti(s)
    rosette(s, 0, -52, 1.1)


@vignette(GREEN)
def policy(s):
    s.rect(-54, -52, 108, 108, WHITE)
    s.stroke("".join(f"M{x}-32v{60 - x % 3 * 12}" for x in (36, 20, 4, -12)), STEEL, 5, dash="9 4")
    s.rect(-44, 14, 22, 22, None, 3, RED, 3.5)
    s.stamp(motifs.blossom, -33, 25, CORAL, scale=.7)
    for y in (-56, 58):
        s.stroke(f"M-70 {y}H70", BARK, 9)
        s.rect(-60, y - 9, 120, 18, s.down(TEAL, JADE), 5)


@vignette(WARM)
def partner(s):
    s.stamp(bust, -42, 12, JADE, HAIR, True, scale=.84)
    s.stamp(bust, 42, 12, NAVY, BARK, scale=.84)
    s.stroke("M-30 50L-8 58", JADE, 15)
    s.stroke("M30 50L8 58", NAVY, 15)
    s.ellipse(0, 58, 13, 10, SKIN)
    s.stroke("M-3 52l7 7M-6 57l6 6", BRICK, 1.5)
    s.path("M-20-80h40q8 0 8 8v24q0 8-8 8H8L0-30-8-40H-20q-8 0-8-8V-72q0-8 8-8", WHITE)
    s.stroke("M-11-60l8 8 15-17", LEAF, 6)


@vignette(LILAC)
def game(s):
    s.stroke("M0-24C0-56 34-36 30-72", SLATE, 4)
    s.path("M-40-26H40Q64-26 74 34Q76 64 52 60Q42 56 30 34H-30Q-42 56-52 60Q-76 64-74 34Q-64-26-40-26", s.down(TEAL, JADE))
    s.stroke("M-52 5h28M-38-9v28", WHITE, 9)
    for angle, colour in zip(range(0, 360, 90), (CORAL, YELLOW, SKY, WHITE)):
        s.circle(*polar(38, 5, 13, angle), 6.5, colour)
    s.path(gear(-36, -56, 15), GOLD)
    s.circle(-36, -56, 5, WHITE)


@vignette(LILAC)
def story(s):
    s.stamp(open_book, 0, 26, PLUM)
    s.stroke("M0-4Q-6-34 12-52T40-74M4-40Q-14-46-26-62", BARK, 3.5)
    for x, y, size in ((-26, -60, 1.6), (14, -54, 2), (42, -72, 1.2), (-8, -30, 1.1)):
        s.stamp(motifs.blossom, x, y, PINK, scale=size)
    s.stamp(motifs.petal, 48, -36, PINK, turn=40)


@vignette(WARM)
def canteen(s):
    s.stroke("M-34-34q-10-10 0-20t0-20M-8-40q-10-10 0-20t0-20", WHITE, 6)
    s.stroke("M10-6L62-62M20-2L74-50", BARK, 5)
    s.path("M-58 6a58 34 0 0 1 116 0z", YELLOW)
    s.stroke("M-44 4a26 20 0 0 1 52 0M-32 4a14 10 0 0 1 28 0", GOLD, 3)
    s.ellipse(30, -6, 18, 14, WHITE)
    s.circle(30, -6, 7, ORANGE)
    s.path(disc(-46, -8, 9) + disc(-36, -18, 7), LEAF)
    s.path("M-70 2H70Q66 48 26 60v9H-26v-9Q-66 48-70 2", s.across(CORAL, RED))
    s.stroke("M-54 22H54", WHITE, 6, dash="12 7")


@vignette(LILAC)
def dormitory(s):
    s.path("M58-80a20 20 0 1 0 20 28a17 17 0 0 1-20-28", YELLOW)
    for y, colour in ((-12, TEAL), (48, CORAL)):
        s.rect(-56, y - 22, 30, 16, WHITE, 8)
        s.circle(-36, y - 23, 10, HAIR if y < 0 else BARK)
        s.rect(-58, y - 9, 112, 10, WHITE, 3)
        s.rect(-28, y - 25, 82, 26, colour, 10)
        s.stroke(f"M-60 {y + 4}H56", WOOD, 8)
    s.stroke("M-62-44V66M58-36V66", WOOD, 8)
    s.stroke("M18-10V66M40-10V66M18 8h22M18 26h22M18 44h22", SAND, 4)


@vignette(GREEN)
def library(s):
    for x, height, colour in ((-62, 84, JADE), (-38, 100, CORAL), (-14, 76, GOLD), (10, 94, NAVY), (34, 82, PLUM)):
        s.rect(x, 36 - height, 23, height, colour, 4)
        s.stroke(f"M{x + 6} {50 - height}h11M{x + 6} {58 - height}h11", PAPER, 3)
    s.stamp(open_book, 0, 36, RED, scale=.86)


@vignette(GREEN)
def sport(s):
    with s.at(42, -14, turn=24):
        s.rect(-7, 20, 14, 44, SAND, 4)
        s.ellipse(0, -10, 32, 36, RED, SAND, 3)
    s.circle(-4, -64, 9, WHITE, STONE, 1.5)
    s.circle(-22, 22, 46, s.ball(ORANGE))
    s.stroke("M-68 22H24M-22-24V68M-54-10Q-28 22-54 54M10-10Q-16 22 10 54", BARK, 3)


@vignette(ROSE)
def club(s):
    s.ellipse(-34, 26, 42, 36, CREAM, SAND, 3)
    for x, y, colour in ((-58, 16, CORAL), (-38, 4, YELLOW), (-58, 38, BLUE), (-36, 48, TEAL)):
        s.circle(x, y, 8, colour)
    with s.at(16, 22, turn=24):
        s.path(disc(0, 16, 32) + disc(0, -20, 24), ORANGE)
        s.circle(0, -8, 11, BARK)
        s.path(block(-5, -84, 10, 68) + block(-8, -102, 16, 20) + block(-13, 20, 26, 7), BARK)
        s.stroke("M-2-90V22M2-90V22", CREAM, .9)
    s.stroke("M-44-36V-64l24-6v28", PLUM, 4)
    s.path(disc(-50, -36, 8) + disc(-26, -42, 8), PLUM)


@vignette(WARM)
def shop(s):
    s.rect(-58, -40, 116, 108, WHITE)
    s.rect(-48, 8, 54, 38, SKY, 3, WOOD, 3)
    s.path(disc(-34, 37, 7) + disc(-20, 37, 7) + disc(-27, 26, 7), ORANGE)
    s.rect(18, 8, 30, 60, JADE, 3)
    s.circle(24, 40, 2.5, YELLOW)
    for i in range(7):
        x = -70 + i * 20
        s.path(f"M{x * .82:g}-42h16.4L{x + 20}-12a10 10 0 0 1-20 0z", CREAM if i % 2 else CORAL)
    s.rect(-26, -76, 52, 36, JADE, 6, GOLD, 2.5)
    s.text("店", 0, -58, 26, YELLOW, "Sans")


def _hills(s):
    s.path("M-98 34Q-50-10 10 30Q60 0 100 28A104 104 0 0 1-98 34", MINT)
    s.path("M-88 56Q0 26 88 56A104 104 0 0 1-88 56", GRASS)


@vignette(COOL, floor=_hills)
def nature(s):
    s.circle(50, -52, 20, YELLOW)
    s.stamp(props.pine, 52, 58, scale=1.4)
    s.stamp(props.tree, -20, 68, props.BLOSSOM, 1, scale=2.5)
    s.stroke("M48-36h28M58-46h6", WHITE, 16)
    s.stamp(props.flowers, 26, 78, WHITE, scale=1.6)
