"""The boards of two mini-games: the piano whose keys are played back, and the blackboard under the sums."""

from .drawing.canvas import Canvas
from .drawing.palette import GOLD

BRASS = "#e8ba62"
CHALK = "#ffffff"


def piano():
    s = Canvas(840, 712)
    s.rect(0, 0, 840, 712, "#a9744a", 16)
    s.rect(136, 6, 568, 700, "#ead9b9", 16)
    for x in (18, 722):
        s.rect(x, 18, 100, 676, "#96633d", 12)
    # The grain of the two cheeks bows towards the keys.
    s.stroke("".join(f"M{x} 34c30 210-30 430 0 644" for x in range(44, 93, 12)), BRASS, 1.5, opacity=.35)
    s.stroke("".join(f"M{x} 34c-30 210 30 430 0 644" for x in range(748, 797, 12)), BRASS, 1.5, opacity=.35)
    for x, y, hollow in ((60, 150, False), (46, 384, False), (78, 374, False), (56, 600, False), (746, 204, False),
                         (778, 210, False), (770, 420, True), (768, 618, False)):
        s.ellipse(x, y, 9, 7, None if hollow else BRASS, BRASS, 3)
    s.stroke("M69 150v-44q4 12 16 18M55 384v-44l32-10v44M55 348l32-10M65 600v-44M755 204v-44l32 6v44M779 420v-44"
             "M777 618v-44q4 12 16 18", BRASS, 3)
    return s


def blackboard():
    s = Canvas(840, 408)
    s.rect(8, 0, 824, 392, "#b9854f", 16)
    s.rect(22, 14, 796, 364, "#8f6238", 8)
    s.rect(26, 18, 788, 358, "#23493f", 6)
    s.stroke("M120 280q110-60 230-24M480 110q120-44 220-4", CHALK, 56, opacity=.025)
    # Chalk left from earlier lessons: a set square, a sum, a sun, a cat and a tally.
    for chalk in ("M62 112h84L62 54zM62 98h14v14", "M176 108h76M186 116V52M192 62q24 78 50-2",
                  "M748 44v-7M748 104v7M718 74h-7M778 74h7M727 53l-5-5M769 95l5 5M769 53l5-5M727 95l-5 5M740 80q8 7 16 0"
                  "M742 69v1M754 69v1",
                  "M700 340q-8-22 2-32l-1-16 14 9q10-3 20 0l14-9-1 16q10 10 2 32M714 318v2M736 318v2M720 329q5 5 10 0"
                  "M690 322l12 2M760 322l-12 2",
                  "M66 312v30M78 312v30M90 312v30M102 312v30M58 336l52-18M126 312v30M138 312v30"):
        s.stroke(chalk, CHALK, 3, opacity=.4)
    s.circle(748, 74, 18, None, CHALK, 3, .4)
    s.rect(0, 378, 840, 24, "#cf9c62", 8)
    s.rect(0, 394, 840, 12, "#a67442", 6)
    for x, width, colour in ((200, 52, CHALK), (262, 30, "#f2c9cf"), (304, 42, "#f3dc92")):
        s.rect(x, 368, width, 10, colour, 4)
    s.rect(540, 352, 92, 20, GOLD, 6)
    s.rect(540, 368, 92, 10, "#d8d2c6", 2)
    return s


MINIGAMES = (piano, blackboard)
