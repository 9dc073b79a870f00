"""Draws every picture in content/art. See README.md."""
