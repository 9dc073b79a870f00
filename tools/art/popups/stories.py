"""The subjects of the random things; thing_item names them in its `picture` column."""

from ..drawing import motifs, props
from ..drawing.palette import (
    BARK, BLUE, BRICK, CORAL, CREAM, GLASS, GOLD, INK, JADE, LAMPLIGHT, LEAF, MINT, NAVY, ORANGE, PINK, PLUM, RED, SAND, SKIN,
    SKY, SLATE, SOIL, STEEL, STONE, TEAL, WATER, WHITE, WOOD, YELLOW, lit,
)
from ..drawing.shapes import block, disc, gear, polar, star
from .parts import book, bust, coin, sheet
from .plates import COOL, GREEN, LILAC, NIGHT, ROSE, WARM
from .subjects import subject


def _notes(s, x, y, colour):
    with s.at(x, y):
        s.stroke("M0 0V-24l20-5v24", colour, 3.5)
        s.path(disc(-5, 0, 6.5) + disc(15, -5, 6.5), colour)


def _heart(s, colour):
    s.path("M0 12C-24-4-10-22 0-9C10-22 24-4 0 12", colour)


def _waves(s):
    s.path("M-84 52" + "q10.5-12 21 0" * 8 + "Q88 80 0 82T-84 52", s.down(WATER, BLUE))
    s.stroke("M-56 64h20M-8 71h26M40 62h18", WHITE, 2.5)


@subject(WARM)
def cat(s):
    book(s, -56, 47, 112, JADE)
    s.stroke("M26 38Q72 38 60-2", ORANGE, 13)
    s.path("M-36 47Q-46-10-4-14Q44-10 36 47z", ORANGE)
    s.ellipse(-2, 22, 17, 24, CREAM)
    s.path("M-38-40L-36-78-12-60H8L32-78 34-40z", ORANGE, ORANGE, 4)
    s.path("M-32-54V-70L-20-60zM28-54V-70L16-60z", PINK)
    s.ellipse(-2, -34, 40, 31, lit(ORANGE, .12))
    s.stroke("M-12-62v10M-2-64v14M8-62v10M-37 14h9M-38 26h10M37 14h-9M38 26h-10", BRICK, 3.5)
    s.ellipse(-2, -20, 17, 12, CREAM)
    s.stroke("M-26-34q6-7 12 0M10-34q6-7 12 0M-11-20q5 6 9-2q4 8 9 2", INK, 2.4)
    s.path("M-6-27h8l-4 5z", CORAL)
    s.stroke("M-30-24l-20-3M-30-18l-18 5M26-24l20-3M26-18l18 5", WHITE, 1.5)
    s.path(disc(-14, 42, 8) + disc(10, 42, 8), WHITE)


@subject(GREEN)
def goose(s):
    s.stroke("M-10 44V67h-13M14 44V67H1", ORANGE, 5)
    s.path("M-46-50C-46-78-10-78-12-50C-14-30-24-14-10-6Q30 4 62-16C66 34 30 52-2 52C-70 52-50-10-34-42z", WHITE, STONE, 2)
    s.path("M-14 12Q20 18 46 4Q38 38 6 36Q-12 32-14 12", STONE)
    s.path("M-44-62L-68-54-45-50-63-42-42-43z", ORANGE, ORANGE, 3)
    s.circle(-31, -57, 3, INK)
    s.stroke("M-38-66l12 3", INK, 2)
    s.stroke("M-72-68l-8-7M-76-50h-10M-70-32l-8 6", RED, 3)
    s.ellipse(56, 56, 10, 13, CREAM, SAND, 1.5)
    s.ellipse(58, 66, 21, 6, GOLD)


@subject(GREEN)
def sheep(s):
    s.stroke("M-20 40V66M-4 40V68M30 40V68M46 36V65", SLATE, 8)
    fleece = "".join(disc(*polar(14, 6, 42, a, .68), 19) for a in range(0, 360, 36))
    s.path(fleece, WHITE, STONE, 3)
    s.path(fleece + disc(14, 6, 34), WHITE)
    s.stroke("M16-6q8-6 10 4M38 14q8-4 7 6M4 24q6 8 12 0", STONE, 2.5)
    s.path("M-56-24Q-82-24-80-10Q-64-6-54-14zM-26-24Q0-24-2-10Q-18-6-28-14z", SLATE)
    s.ellipse(-41, -8, 21, 27, SLATE)
    s.path(disc(-53, -32, 10) + disc(-41, -37, 11) + disc(-29, -32, 10), CREAM)
    s.path(disc(-50, -11, 4) + disc(-32, -11, 4), WHITE)
    s.path(disc(-50, -10, 2) + disc(-32, -10, 2), INK)
    s.stroke("M-42 10l-22 10M-42 10l-16 18", LEAF, 3)
    s.stroke("M-46 4l5 4 5-4", PINK, 2.5)


@subject(LILAC)
def fox(s):
    s.path("M10 66C80 74 88 10 60-20C52 10 20 20 10 66", ORANGE)
    s.path("M60-20Q76-2 76 20L66 12 58 18 50 2Q57-7 60-20", WHITE)
    s.path("M-50 68Q-52 0-18-14Q22 4 22 68z", lit(ORANGE, -.08))
    s.path("M-36-4Q-32 30-17 44Q-2 30 2-4z", WHITE)
    s.stroke("M-28 52V66M-6 52V66", BARK, 9)
    s.path("M-52-42L-54-82-26-58H-8L20-82 18-42 28-26Q0-6-17 0Q-34-6-62-26z", ORANGE)
    s.path("M-47-52L-48-70-35-58zM13-52L14-70 1-58z", BARK)
    s.path("M-62-26Q-30-36-17-6Q-4-36 28-26Q4-2-17 1Q-38-2-62-26", WHITE)
    s.path(disc(-32, -34, 3.2) + disc(-2, -34, 3.2) + disc(-17, -4, 4.5), INK)


@subject(COOL)
def rain(s):
    drops = ((-76, -50), (-54, -72), (-84, 4), (54, -74), (78, -44), (76, 2), (30, -88))
    s.stroke("".join(f"M{x} {y}l-4 11" for x, y in drops), BLUE, 3.5)
    s.ellipse(-20, 68, 52, 8, WATER)
    with s.at(-6, -6, turn=-10):
        s.stroke("M0-66V56a10 10 0 0 1-20 0", BARK, 5)
        s.path("M-68 0C-64-76 64-76 68 0q-17-14-34 0q-17-14-34 0q-17-14-34 0q-17-14-34 0", CORAL)
        s.path("M0-57Q-32-42-34 0q17-14 34 0zM0-57Q62-54 68 0q-17-14-34 0Q32-42 0-57", CREAM)
    s.path("M32 32H74L68 70H38z", s.across(STEEL, SLATE))
    s.ellipse(53, 32, 21, 6, WATER, STEEL, 3)


@subject(COOL)
def snow(s):
    s.ellipse(0, 68, 84, 14, WHITE)
    s.stroke("M-34 14L-68-10M-58-3l-2-16M34 14L68-6M58 0l14 4", BARK, 4)
    s.circle(0, 30, 42, s.across(WHITE, WHITE, SKY), STEEL, 1)
    s.circle(0, -28, 30, s.across(WHITE, WHITE, SKY), STEEL, 1)
    s.stroke("M-24-4Q0 8 24-4M16 2l6 26", RED, 10)
    s.path("M-24-48L-16-78 20-74 22-46z", NAVY, NAVY, 4)
    s.path(disc(-11, -32, 3) + disc(10, -32, 3) + disc(-2, 24, 3.5) + disc(-2, 42, 3.5), INK)
    s.path("M0-28L-22-19 1-19z", ORANGE)
    s.path("".join(star(x, y, 8, 3, 6) for x, y in ((-62, -56), (58, -60), (78, -28), (-78, 26))), WHITE)


@subject(NIGHT)
def stars(s):
    s.stroke("M-4 6L-36 68M-4 6L28 68M-4 6V64", WOOD, 6)
    with s.at(-4, -10, turn=-28):
        s.rect(-68, -7, 24, 14, GOLD, 3)
        s.rect(-50, -13, 54, 26, WHITE, 4)
        s.rect(-4, -18, 62, 36, s.down(BLUE, NAVY), 4)
        s.rect(52, -21, 12, 42, GOLD, 4)
    s.circle(-4, 6, 8, GOLD)
    s.stroke("M-72-44L-36-66M-64-36L-38-54", WHITE, 2.5)
    s.path(star(-26, -68, 14, 7) + star(76, -70, 8, 4) + star(70, 10, 7, 3.5), YELLOW, GOLD, 1.5)


@subject(NIGHT)
def lamp(s):
    s.path("M-8-30L28-52 84 50H-14z", LAMPLIGHT, opacity=.6)
    s.stroke("M-50 62L-66-4-16-58", SLATE, 6)
    s.circle(-66, -4, 7, GOLD)
    s.rect(-76, 58, 52, 11, JADE, 5)
    s.circle(10, -40, 12, WHITE)
    s.path("M-16-22C-38-62 6-90 34-54z", s.across(TEAL, JADE))
    book(s, -10, 47, 80, CORAL)
    book(s, -2, 25, 64, BLUE)


@subject(COOL)
def bus(s):
    s.stroke("M66 66V-56", SLATE, 4)
    s.circle(66, -60, 17, WHITE, TEAL, 5)
    s.text("站", 66, -60, 18, JADE, "Sans")
    s.rect(-82, -26, 152, 82, CREAM, 16)
    s.path("M-82 20H70V46q0 10-10 10H-72q-10 0-10-10z", CORAL)
    for x in (-72, -42, -12):
        s.rect(x, -14, 25, 27, GLASS, 5)
    s.rect(22, -14, 28, 64, GLASS, 4, WHITE, 2.5)
    s.stroke("M36-14V50M-76 30H14", WHITE, 2.5)
    s.circle(63, 34, 5, YELLOW)
    s.path(disc(-50, 56, 15) + disc(4, 56, 15), INK)
    s.path(disc(-50, 56, 6) + disc(4, 56, 6), STEEL)


@subject(GREEN)
def signpost(s):
    s.stamp(props.bush, -40, 68, PINK, scale=3.2)
    s.stroke("M0-76V66", BARK, 9)
    for y, colour, flip, turn in ((-52, CORAL, False, -6), (-18, TEAL, True, 5), (16, GOLD, False, 4)):
        with s.at(0, y, turn=turn, flip=flip):
            s.path("M-34-12H52L68 0 52 12H-34z", colour, colour, 4)
            s.stroke("M-20 0H14M24 0h18", WHITE, 4.5)
    s.stamp(props.flowers, 40, 66, CORAL, scale=2)


@subject(COOL)
def computer(s):
    s.path("M-12 30H12L18 62H-18z", STEEL)
    s.rect(-70, -62, 140, 98, SLATE, 10)
    s.rect(-62, -54, 124, 78, NAVY, 4)
    for row, (x, width, colour) in enumerate(((-50, 44, MINT), (-38, 62, YELLOW), (-38, 36, PINK), (-50, 24, MINT))):
        s.stroke(f"M{x} {-40 + row * 16}h{width}", colour, 6)
    s.path("M26-8V20l8-7 6 12 6-3-6-11h10z", WHITE)
    s.path("M-52 54H44L54 70H-62z", WHITE, STONE, 2)
    s.stroke("M-46 60H40M-50 65H44", STEEL, 3, dash="6 3")
    s.ellipse(72, 64, 10, 7, CORAL)


@subject(LILAC)
def robot(s):
    s.stroke("M-32 14Q-58 20-58 42M32 14Q62 8 62-18M0-58V-76", SLATE, 7)
    s.path(disc(-58, 44, 9) + disc(62, -22, 9) + disc(0, -78, 7), CORAL)
    s.rect(-34, 0, 68, 52, s.across(MINT, TEAL), 10)
    s.path(gear(0, 25, 15), YELLOW)
    s.circle(0, 25, 5, TEAL)
    s.rect(-42, 48, 84, 22, SLATE, 11)
    s.path("".join(disc(x, 59, 6) for x in (-29, -10, 10, 29)), STEEL)
    s.rect(-42, -62, 84, 58, WHITE, 16, STEEL, 2)
    s.rect(-32, -52, 64, 38, NAVY, 11)
    s.stroke("M-15-39v7M15-39v7M-6-24q6 5 12 0", SKY, 5)


@subject(LILAC)
def music(s):
    s.path(block(-62, 30, 11, 39) + block(51, 30, 11, 39), BARK)
    s.rect(-62, -36, 124, 86, s.across(WOOD, BARK), 6)
    s.rect(-68, -42, 136, 10, BARK, 4)
    s.path("M-26-26L0-22 26-26V4L0 8-26 4z", CREAM)
    s.stroke("M-20-16l14 2M-20-6l14 2M20-16l-14 2M20-6l-14 2", STEEL, 2)
    s.rect(-70, 12, 140, 26, WHITE, 3, BARK, 3)
    s.path("".join(block(-61 + i * 13, 13, 7, 15) for i in range(10) if i % 7 not in (2, 6)), INK)
    _notes(s, -44, -56, PLUM)
    _notes(s, 34, -60, CORAL)


@subject(ROSE)
def speech(s):
    s.stamp(bust, 0, -22, NAVY, scale=.9)
    s.path("M-42 24H42L34 70H-34z", s.across(WOOD, BARK))
    s.rect(-52, 16, 104, 12, BARK, 4)
    s.stamp(motifs.blossom, 0, 48, YELLOW, scale=1.3)
    s.stroke("M36 16Q38-2 26-8", SLATE, 3)
    s.circle(23, -10, 6, INK)
    s.stroke("M46-48q8 12 0 24M58-56q13 20 0 40M-46-48q-8 12 0 24M-58-56q-13 20 0 40", CORAL, 4)


@subject(WARM)
def film(s):
    s.stroke("M-10 14L-42 68M-10 14L18 68M-10 14V64", WOOD, 6)
    for x, y, radius in ((-36, -54, 21), (8, -58, 25)):
        s.circle(x, y, radius, SLATE)
        s.path("".join(disc(*polar(x, y, radius * .56, a), radius * .22) for a in range(0, 360, 72)), CREAM)
    s.path("M28-16L62-32V12L28-2z", SLATE, SLATE, 4)
    s.rect(-56, -36, 88, 52, s.across(TEAL, JADE), 8)
    s.circle(-38, -20, 5, CORAL)
    s.stroke("M-14-4H18M-14 4H18", MINT, 3)
    s.rect(30, 40, 48, 30, INK, 3)
    s.stroke("M30 36L76 22", INK, 9)
    s.stroke("M30 36L76 22M32 45H78", WHITE, 6, dash="7 7")


@subject(ROSE)
def letter(s):
    s.rect(22, 20, 14, 48, BARK)
    s.path("M-10 28V-42a38 30 0 0 1 76 0V28z", s.across(TEAL, JADE))
    s.rect(4, -40, 48, 9, INK, 4)
    s.stamp(motifs.blossom, 32, -6, YELLOW, scale=1.3)
    with s.at(-28, 34, turn=-10):
        s.rect(-48, -30, 96, 60, WHITE, 5, STONE, 2)
        s.stroke("M-45-27L0 8 45-27M-45 27L-14-2M45 27L14-2", SAND, 2.5)
        s.circle(0, 6, 10, RED)
    s.stamp(motifs.petal, -50, -36, PINK, turn=-40)


@subject(COOL)
def news(s):
    s.rect(-60, -50, 128, 118, STONE, 5)
    with s.at(-4, 2, turn=-5):
        s.rect(-64, -62, 128, 124, WHITE, 5, STONE, 2)
        s.text("快", -38, -40, 26, RED)
        s.stroke("M-14-47H50M-14-33H32", INK, 7)
        s.stroke("M-52-20H52", INK, 1.5)
        s.rect(-52, -10, 52, 42, SKY, 2)
        s.path("M-52 32L-34 6-22 22-14 14 0 32z", TEAL)
        s.circle(-12, 1, 5, YELLOW)
        s.stroke("M12-7H52M12 5H52M12 17H44M12 29H52M-50 46H40", STEEL, 4)


@subject(GREEN)
def clinic(s):
    s.stroke("M-34-20V-40H10V-20", SLATE, 8)
    s.rect(-70, -22, 116, 90, WHITE, 12, STONE, 2)
    s.circle(-12, 23, 31, TEAL)
    s.stroke("M-28 23H4M-12 7V39", WHITE, 11)
    s.stroke("M50 8q-7-8 0-16t0-16M64 10q-7-8 0-16", WHITE, 4)
    s.stroke("M72 34q20 10 0 22", CORAL, 5)
    s.path("M34 24H76V60q0 10-10 10H44q-10 0-10-10z", CORAL)
    s.stamp(_heart, 55, 48, WHITE, scale=.7)


@subject(GREEN)
def chalkboard(s):
    s.stroke("M-44 30L-56 68M44 30L56 68", BARK, 7)
    s.rect(-76, -60, 152, 98, JADE, 5, WOOD, 7)
    s.text("a²+b²=?", -6, -36, 24, WHITE, "Sans")
    s.stroke("M-58 22H-14L-58-10z", YELLOW, 2.5)
    s.stroke("M4 8H62M10-12V24M10 8q10-30 22 0t24 0", PINK, 2.2)
    s.stroke("M-80 42H80", BARK, 6)
    s.stroke("M-40 36h14M-18 36h8", WHITE, 4)
    s.rect(30, 29, 26, 10, CORAL, 2)


@subject(WARM)
def relic(s):
    s.stroke("M66-44L56 34M58-46l16 2", WOOD, 6)
    s.path("M42 26L72 30Q70 60 53 68Q38 56 42 26", STEEL)
    s.path("M-34-38C-34-22-66-20-64 16Q-60 50-38 66H10Q32 50 36 16C38-20 6-22 6-38z", s.ball(BRICK))
    s.path("M-42-30L-38-50Q-14-62 10-50L14-30Q-14-38-42-30", RED)
    s.stroke("M-36-41H8", YELLOW, 3)
    s.path("M-14-10L10 16-14 42-38 16z", CREAM)
    s.text("古", -14, 16, 24, BARK)
    s.path("M-80 70Q-64 48-42 60Q-14 52 10 60Q40 50 72 70Q0 82-80 70", SOIL)
    s.path(star(-62, -48, 11, 3, 4) + star(32, -62, 9, 2.5, 4), WHITE)


@subject(WARM)
def autumn(s):
    s.stamp(props.tree, 44, 62, props.MAPLE, 2, scale=1.9)
    s.stamp(props.tree, -18, 68, props.GINKGO, 3, scale=2.9)
    for x, y in ((-72, 20), (-56, 66), (14, 74), (-36, 76), (70, 68), (62, -46)):
        s.stamp(motifs.petal, x, y, GOLD, scale=.7, turn=x * 3)


@subject(COOL)
def boat(s):
    s.stroke("M0-78V30", BARK, 4)
    s.path("M5-68Q58-36 60 18H5z", WHITE, STONE, 1.5)
    s.path("M-5-52Q-20-10-52 18H-5z", YELLOW)
    s.path("M0-80l24 6-24 7z", RED)
    s.path("M-72 26H74Q62 62 40 62H-44Q-62 56-72 26", CORAL)
    s.path("".join(disc(x, 38, 4) for x in (-30, 0, 30)), WHITE)
    _waves(s)


@subject(COOL)
def globe(s):
    s.stroke("M34-68A66 66 0 0 1-36 42M0 52V64", GOLD, 6)
    s.rect(-32, 60, 64, 10, BARK, 5)
    s.circle(0, -14, 54, s.ball(BLUE))
    s.path("M-44-40Q-26-62-8-58Q0-44-14-38Q-12-24-28-22Q-14-12-12 4Q-16 22-26 24Q-28 4-40-6Q-52-22-44-40"
           "M14-54Q44-46 50-20Q38-14 34-2Q22-8 22-20Q6-22 10-36zM14 10q18-6 22 6q-10 14-22 6z", lit(LEAF, .25))
    s.path("M-86-52L-48-80-62-42-68-54z", WHITE, STEEL, 1.5)


@subject(NIGHT)
def rocket(s):
    s.path("M-13 30Q0 92 13 30z", ORANGE)
    smoke = ((56, 62, 12), (34, 56, 17), (12, 64, 13))
    s.path("".join(disc(-x, y, r) + disc(x, y, r) for x, y, r in smoke), WHITE)
    s.path("M-20-6Q-46 10-42 36L-16 24zM20-6Q46 10 42 36L16 24z", CORAL)
    s.path("M0-92Q40-50 18 32H-18Q-40-50 0-92", s.across(WHITE, WHITE, STEEL))
    s.path("M0-92Q15-76 21-56H-21Q-15-76 0-92", CORAL)
    s.circle(0, -28, 12, BLUE, GOLD, 4)
    s.stroke("M0 8V32", CORAL, 5)
    s.path(star(-60, -44, 9, 4.5) + star(62, -24, 7, 3.5), YELLOW)


@subject(ROSE)
def easel(s):
    s.stroke("M-12-76L-46 68M-4-76L30 68", WOOD, 7)
    s.rect(-62, -58, 108, 86, SKY, 3, WHITE, 6)
    s.circle(20, -34, 10, CORAL)
    s.path("M-59 25V6L-34-28-10 4 6-12 43 18V25z", TEAL)
    s.stroke("M-68 34H52", BARK, 7)
    s.stroke("M54 44L48 10M64 44L74 14", BARK, 3.5)
    s.path(disc(47, 7, 5), PLUM)
    s.path(disc(75, 11, 5), YELLOW)
    s.rect(44, 40, 32, 30, CORAL, 5)


@subject(GREEN)
def harvest(s):
    for x, turn in ((-26, -16), (6, 4)):
        with s.at(x, 14, turn=turn):
            s.ellipse(0, -42, 15, 42, YELLOW)
            s.stroke("M-7-72V-10M0-80V-10M7-72V-10", GOLD, 4, dash="4 3")
            s.path("M0 4Q-26-10-24-52Q-6-34 0-14Q8-34 24-48Q24-10 0 4", LEAF)
    for x, y in ((-48, 8), (46, 6), (24, 10)):
        s.circle(x, y, 18, s.ball(ORANGE))
        s.path(star(x, y - 14, 9, 3, 4), JADE)
    s.path("M-68 18H68L54 70H-54z", SAND)
    s.stroke("M-60 34H62M-54 47H58M-54 60H54", WOOD, 5, dash="13 8")
    s.stroke("M-70 18H70", WOOD, 9)


@subject(COOL)
def repair(s):
    s.path(gear(36, -42, 32), GOLD)
    s.circle(36, -42, 11, CREAM)
    with s.at(-34, -4, turn=-18):
        s.stroke("M0 30V-40", STEEL, 12)
        s.stroke("M-11-66C-24-34 24-34 11-66", STEEL, 11)
    with s.at(6, 4, turn=12):
        s.stroke("M0 20V-30", WOOD, 8)
        s.rect(-18, -42, 36, 16, SLATE, 4)
    s.rect(-66, 10, 132, 59, s.across(CORAL, RED), 8)
    s.stroke("M-65 30H65", lit(RED, -.3), 2.5)
    s.path(block(-42, 22, 12, 17) + block(30, 22, 12, 17), YELLOW)


@subject(WARM)
def brush(s):
    s.rect(-56, -70, 84, 130, WHITE, 0, SAND, 6)
    s.stroke("M-64-72H36M-64 62H36", BARK, 8)
    s.text("春", -14, -34, 46, INK)
    s.text("秋", -14, 16, 46, INK)
    s.rect(-46, 38, 11, 11, RED, 2)
    s.rect(30, 54, 52, 16, SLATE, 6)
    with s.at(56, 0, turn=12):
        s.rect(-4, -64, 8, 82, GOLD, 3)
        s.path("M-5 16C-16 34-2 42 0 56C4 42 15 32 5 16z", INK)


@subject(GREEN)
def gate(s):
    s.path("".join(block(x, top, 10, 68 - top) for x, top in ((-70, 2), (-35, -34), (25, -34), (60, 2))), RED)
    s.path(block(-70, 8, 40, 9) + block(30, 8, 40, 9) + block(-34, -32, 68, 26), CORAL)
    s.path("".join(block(x, 56, 18, 13) for x in (-74, -39, 21, 56)), STEEL)
    for x in (-54, 54):
        s.stamp(motifs.swept_roof, x, 0, 32, 16, 18, TEAL)
    s.stamp(motifs.swept_roof, 0, -38, 62, 30, 32, TEAL)
    s.rect(-21, -28, 42, 18, JADE, 2, YELLOW, 2)
    s.stamp(motifs.blossom, 0, -19, YELLOW, scale=.6)
    s.stamp(props.person, -8, 68, BLUE, scale=2.2)
    s.stamp(props.person, 10, 70, CORAL, scale=2.2)


@subject(ROSE)
def clock(s):
    s.stroke("M-30 48L-42 67M30 48L42 67M0-44V-60M-9-60H9", SLATE, 7)
    for side in (-1, 1):
        with s.at(side * 36, -40, turn=side * 36):
            s.path("M-24 0a24 22 0 0 1 48 0z", GOLD)
    s.circle(0, 8, 50, WHITE, CORAL, 11)
    s.path("".join(disc(*polar(0, 8, 36, a), 2.2) for a in range(0, 360, 30)), STEEL)
    s.stroke("M0-22V8L-19 19", INK, 5)
    s.stroke("M-72-40q2-16 14-26M72-40q-2-16-14-26", RED, 3.5)


@subject(WARM)
def parcel(s):
    for x, y, width, height, colour in ((-72, 12, 78, 57, SAND), (10, 26, 62, 43, SOIL), (-46, -36, 66, 48, lit(SOIL, .3))):
        s.rect(x, y, width, height, colour, 4, lit(colour, -.2), 1.5)
        s.rect(x + width / 2 - 6, y, 12, 18, CREAM)
        s.rect(x + 7, y + height - 18, 22, 11, WHITE, 2)
    s.rect(28, -8, 36, 34, CORAL, 3)
    s.stroke("M46-8V25M29 8H63M46-8c-22-18-4-22 0 0c4-22 22-18 0 0", YELLOW, 3.5)
    s.stamp(props.bush, -14, -37, PINK, scale=2.4)


@subject(ROSE)
def care(s):
    s.stamp(bust, -36, 10, TEAL, scale=.86)
    s.stamp(bust, 36, 10, PLUM, BARK, False, True, scale=.86)
    s.stamp(_heart, 0, -54, CORAL, scale=2)
    s.stamp(_heart, -46, -56, PINK, scale=.8, turn=-20)
    s.stamp(_heart, 48, -58, RED, scale=.7, turn=20)


@subject(COOL)
def microscope(s):
    s.stroke("M10-30C66-14 58 52 8 56", TEAL, 15)
    s.rect(-48, 54, 100, 15, JADE, 7)
    s.stroke("M-48 26H34", SLATE, 7)
    s.stroke("M-36 20h28", CORAL, 3)
    with s.at(0, -32, turn=24):
        s.rect(-8, -52, 16, 94, SLATE, 3)
        s.rect(-14, -34, 28, 60, WHITE, 5, STEEL, 2)
        s.rect(-12, -56, 24, 8, GOLD, 3)
    s.circle(20, -24, 10, GOLD)
    s.path(disc(-58, -34, 10) + disc(-44, -58, 6) + disc(-70, -8, 5), MINT, TEAL, 2)


@subject(LILAC)
def papers(s):
    for i in range(8):
        s.rect(-72 + i * 5 % 8, 58 - i * 11, 76, 11, (WHITE, CREAM)[i % 2], 2, STONE, 1.5)
    with s.at(28, 6, .92, 7):
        sheet(s, 5)
        s.stroke("M-34-9H20M-14 12a20 9 0 1 0 6-1", RED, 2.5)
    s.path("M-52-44h28v18q0 7-7 7H-45q-7 0-7-7z", TEAL)
    s.stroke("M-52-39q-13 6 0 13", TEAL, 3.5)
    s.stroke("M-38-52q-6-6 0-12t0-12", WHITE, 3.5)


@subject(WARM)
def patron(s):
    s.stamp(bust, -22, -2, RED, "#cfcdd0", scale=1.04)
    s.stroke("M-34 1q6-5 12 0q6-5 12 0", "#cfcdd0", 4)
    with s.at(26, 44, turn=-7):
        s.rect(-50, -22, 100, 46, CREAM, 4, GOLD, 3)
        s.stroke("M-4-7H38M-4 8H24", JADE, 5)
        coin(s, -28, 1, .55)
    s.circle(-24, 52, 7, SKIN)
    coin(s, 52, -24, .7)
    coin(s, 34, -62, .5)
