#!/usr/bin/env python3
"""Rewrites content/Config/lang_info.json: one row for every Chinese text in the other tables and in the game's code.

Needs the `opencc` command. A wording that it gets wrong is mended in MENDS below, not in the table.

With `--check FOLDER` it reads instead the texts that the pictures of FOLDER show (NAME.txt beside NAME.png, one text
a line) and lists every one that holds a character whose Traditional form differs, and that no Traditional text of the
language table holds: 里 and 后, say, are Traditional too in some words. What the player typed, which the game draws as it
stands between the marks U+2068 and U+2069, is left aside.
"""
import argparse
import json
import re
import subprocess
import unicodedata
from pathlib import Path

ROOT = Path(__file__).resolve().parents[2]
TABLES = ROOT / "content" / "Config"
TARGET = TABLES / "lang_info.json"

# The code whose fixed texts are drawn. The engine holds none: its literals are sets of punctuation for line breaking.
CODE = [ROOT / "src" / "Halvern.Game", ROOT / "src" / "Halvern.Desktop"]

# A literal on one line, plain or interpolated; the holes of an interpolated one may hold quotes of their own, and its
# doubled braces are no holes. The log is written for developers and stays as it is.
LITERAL = re.compile(r'(\$)"((?:\{\{|\}\}|\{[^{}\n]*\}|\\.|[^"\\{}\n])*)"|()"((?:\\.|[^"\\\n])*)"')
LOGGED = re.compile(r"\bLog\.\w+\(")
HOLE = re.compile(r"(?<!\{)\{[^{}]*\}(?!\})")
ESCAPES = {"n": "\n", "t": "\t", '"': '"', "\\": "\\", "0": "\0"}

VERBATIM = re.compile("\u2068[^\u2069]*(\u2069|$)")

# The content check tells stale rows by this same range: general punctuation and everything from the CJK blocks up.
CHINESE = re.compile("[\u2018-\u201d\u2e80-\U0010ffff]")

# As surnames these keep their form, or take another than they do in ordinary words.
SURNAMES = {name: name for name in "范于余沈朴岳郁谷姜台干涂游卜丑斗党曲朱向凌周胡咸蒙栗松秋后种"} | {"钟": "鍾"}

# In running text a surname is recognised by the title after it, or by a familiar 老 or 小 before it.
# Each lookbehind lists the characters with which it would form an ordinary word instead (规范, 由于, 其余, 闹钟).
TITLE = "(?=教授|老师|师傅|同学|校长|院长|主任|处长|馆长|教练|医生|博士|阿姨|大爷|先生|女士)"
SURNAME_IN_TEXT = re.compile(
    f"(?<![规示模防师典风])范{TITLE}|(?<=[老小])范(?![围例畴文本])"
    f"|(?<![由对关至属等在位终急善敢用处鉴出基过源益限利助便归于])于{TITLE}|(?<=老)于(?!世)"
    f"|(?<![其剩业多课之有百千十])余{TITLE}|(?<=老)余"
    f"|(?<![分点闹时敲警的])钟{TITLE}"
)

# Patterns replaced in the converted text. opencc cuts some phrases wrongly: 三天后 as 天后, 楼道里 as 道里.
MENDS = {
    "“": "「",
    "”": "」",
    "‘": "『",
    "’": "』",
    "(?<![皇太王影歌])后": "後",
    "(?<![公英萬千百十鄉故鄰])里(?![程弄])": "裡",
    "(?<=[縣校方])誌": "志",
    "(?<=[查說證表]明)瞭": "了",
    "鍾(?![情愛靈])": "鐘",
    "(?<=二)裡(?=地)|(?<=家長)裡(?=短)": "里",
    # The rarer of two forms is kept only in the words that need it.
    "(?<![理銀白假頭毫])髮(?![型液])": "發",
    "(?<![抽標書便牙])籤": "簽",
    "(?<![裙衣])襬": "擺",
    "(?<!巡)迴(?=音)": "回",
    "隻(?=[顧讀])": "只",
    "(?<=萬)只(?=[雞鵝，堆])": "隻",
    "(?<=文化)周|(?<=考試)周|(?<=[那幾])周(?![邊圍])": "週",
    "(?<=[校貓])歷": "曆",
    "(?<=大學)乾": "幹",
    "(?<=墨)幹": "乾",
    "面(?=館|錢|可以免費續|還是那個)|(?<=還是那個)面|(?<=門口的)面(?=卻)": "麵",
    "傢(?=伙伴|俱)": "家",
    "伙(?=伴)": "夥",
    "(?<=家)俱(?![樂全])": "具",
    "(?<![標水精對瞄認為音])準(?=[了用])": "准",
    "划(?=進)": "劃",
    "(?<=創)制": "製",
    "製(?=度)": "制",
    "(?<=掐)表": "錶",
    "卷(?=著褲)": "捲",
    "摺(?=合)": "折",
    "(?<=開)壇|(?<![花論杏講])壇(?=裡)": "罈",
    "(?<=點)姜": "薑",
    "(?<=點)贊(?!助)": "讚",
    "託(?=[兒班])": "托",
    "(?<=自拍)杆": "桿",
    "(?<=魚共)遊": "游",
    "(?<=章)採": "采",
    "唸(?=叨)": "念",
    "閤(?=眼)": "闔",
    "喂(?![，！])": "餵",
    "揹": "背",
    "捱": "挨",
    "樑": "梁",
    "絃": "弦",
    "巖": "岩",
    "(?<![五山])嶽": "岳",
    "(?<=同一)只(?=鵝)": "隻",
    "(?<=貼在)瞭(?=解剖)": "了",
    "幹(?=[淨脆])": "乾",
    "(?<=比)干(?=淨)": "乾",
    "(?<=展)簽": "籤",
    "剋(?=制)": "克",
    "(?<=最)松(?=的)": "鬆",
    "劃(?=澡盆)": "划",
    "扎(?=堆)": "紮",
    "臺(?=燈)": "檯",
    "復(?=習)": "複",
    "(?<=之一)隻(?=夠)": "只",
    "當(?=——)": "噹",
}

# While opencc runs, a surname hides behind a private-use character.
MASKS = {name: chr(0xE000 + i) for i, name in enumerate(SURNAMES)}
UNMASK = {ord(mask): SURNAMES[name] for name, mask in MASKS.items()}


def source_texts():
    """Maps each text to whether it is a person's name, in the order of the tables."""
    texts = {}
    for path in sorted(TABLES.glob("*.json")):
        if path == TARGET:
            continue
        try:
            rows = json.loads(path.read_text(encoding="utf-8-sig"))
        except ValueError as error:
            raise SystemExit(f"{path.name}: {error}")
        for row in rows:
            for cell in row.values():
                if isinstance(cell, str) and CHINESE.search(cell):
                    texts[cell] = texts.get(cell, False) or path.stem == "teacher_name"
    return texts


def code_texts():
    """The Chinese pieces of the code's literals, between the holes of an interpolated one, in file order."""
    texts = []
    for folder in CODE:
        for path in sorted(folder.rglob("*.cs")):
            if "obj" in path.parts or "bin" in path.parts:
                continue
            for line in path.read_text(encoding="utf-8-sig").splitlines():
                if line.lstrip().startswith("//") or LOGGED.search(line):
                    continue
                for match in LITERAL.finditer(line):
                    interpolated = match[1] is not None
                    text = re.sub(r"\\(u[0-9a-fA-F]{4}|.)", unescape, match[2] if interpolated else match[4])
                    pieces = HOLE.split(text) if interpolated else [text]
                    texts += [piece for piece in pieces if CHINESE.search(piece)]
    return texts


def unescape(match):
    escape = match[1]
    return chr(int(escape[1:], 16)) if escape[0] == "u" and len(escape) == 5 else ESCAPES.get(escape, escape)


def mask_surnames(text, is_name):
    if is_name:
        return MASKS.get(text[0], text[0]) + text[1:]
    return SURNAME_IN_TEXT.sub(lambda match: MASKS[match[0]], text)


def to_traditional(texts):
    """Converts all texts in one run of opencc, a JSON string to a line."""
    lines = "".join(json.dumps(text, ensure_ascii=False) + "\n" for text in texts)
    try:
        run = subprocess.run(["opencc", "-c", "s2tw.json"], input=lines, stdout=subprocess.PIPE, encoding="utf-8", check=True)
    except FileNotFoundError:
        raise SystemExit("The opencc command is missing; on Debian: apt-get install opencc") from None
    except subprocess.CalledProcessError as failure:
        raise SystemExit(f"opencc failed with status {failure.returncode}; nothing was written") from None
    converted = run.stdout
    for wrong, right in MENDS.items():
        converted = re.sub(wrong, right, converted)
    return [json.loads(line) for line in converted.translate(UNMASK).split("\n") if line]


def check(folder):
    """Lists the drawn texts that hold a Simplified-only character; teachers' names are converted as names."""
    names = [row["name"] for row in json.loads((TABLES / "teacher_name.json").read_text(encoding="utf-8-sig"))]
    traditional = {letter for row in json.loads(TARGET.read_text(encoding="utf-8")) for letter in row["tchinese"]}
    names.sort(key=len, reverse=True)
    lines = []
    for path in sorted(Path(folder).glob("*.txt")):
        for number, line in enumerate(path.read_text(encoding="utf-8").splitlines(), 1):
            shown = VERBATIM.sub("", line)
            if CHINESE.search(shown):
                lines.append((f"{path.name}:{number}", shown))

    def masked(text):
        text = mask_surnames(text, False)
        for name in names:
            text = text.replace(name, mask_surnames(name, True))
        return text

    wrong = []
    for (place, text), converted in zip(lines, to_traditional(masked(text) for _, text in lines), strict=True):
        marks = "".join(("^" if a != b and a not in traditional else " ") * columns(a) for a, b in zip(text, converted)).rstrip()
        if marks:
            wrong.append(place)
            print(f"{place}: {text}\n{' ' * (len(place) + 2)}{marks} should read {converted}")
    print(f"{len(lines)} drawn texts in {folder}, {len(wrong)} not in Traditional")
    return 1 if wrong or not lines else 0


def columns(letter):
    """How many columns of a terminal the character takes."""
    return 2 if unicodedata.east_asian_width(letter) in "WF" else 1


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--check", metavar="FOLDER", help="list the drawn texts of FOLDER that are not in Traditional, "
                        "and write nothing")
    arguments = parser.parse_args()
    if arguments.check is not None:
        raise SystemExit(check(arguments.check))
    texts = source_texts()
    for text in code_texts():
        texts.setdefault(text, False)
    converted = to_traditional(mask_surnames(text, is_name) for text, is_name in texts.items())
    rows = [
        json.dumps({"key": text, "schinese": text, "tchinese": traditional}, ensure_ascii=False, separators=(",", ":"))
        for text, traditional in zip(texts, converted, strict=True)
    ]
    TARGET.write_text("[\n" + ",\n".join(rows) + "\n]\n" if rows else "[]\n", encoding="utf-8", newline="\n")
    print(f"{TARGET.name}: {len(rows)} texts")


if __name__ == "__main__":
    main()
