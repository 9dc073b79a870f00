"""Writes and measures every sound: `python3 -m tools.audio` from the repository's root."""

import subprocess
from pathlib import Path

import numpy as np

from . import effects, music
from .voices import RATE

AUDIO = Path(__file__).resolve().parents[2] / "content" / "audio"
RAW = ["-t", "f32", "-r", str(RATE)]

# Name, source and peak in dB below full scale.
SOUNDS = (
    ("bg", music.background, -15),
    ("click", effects.click, -7),
    ("errorClick", effects.refusal, -6),
    ("Seal", effects.seal, -3),
    ("keyboard", effects.keyboard, -8),
)


def decibels(level):
    return 20 * np.log10(level)


def encode(path, channels):
    subprocess.run(["sox", "-R", *RAW, "-c", str(len(channels)), "-", "-C", "4", "--comment", "", path],
                   input=channels.T.astype(np.float32).tobytes(), check=True)


def report(path, channel_count):
    """Measures the file as a player will decode it. The seam is the step from its last sample to its first."""
    decoded = subprocess.run(["sox", path, *RAW, "-"], capture_output=True, check=True).stdout
    samples = np.frombuffer(decoded, np.float32).reshape(-1, channel_count)
    seam = np.abs(samples[0] - samples[-1]).max()
    usual = np.percentile(np.abs(np.diff(samples, axis=0)), 90)
    print(f"{path.name:15} {len(samples) / RATE:7.2f} s  peak {decibels(np.abs(samples).max()):5.1f} dB  "
          f"rms {decibels(samples.std()):5.1f} dB  seam {seam:.4f} (nine steps in ten are under {usual:.4f})")


def main():
    AUDIO.mkdir(parents=True, exist_ok=True)
    for name, source, peak in SOUNDS:
        channels = np.atleast_2d(source())
        path = AUDIO / f"{name}.ogg"
        encode(path, channels * 10 ** (peak / 20) / np.abs(channels).max())
        report(path, len(channels))


if __name__ == "__main__":
    main()
