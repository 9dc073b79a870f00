"""A small library for flat and isometric SVG drawing."""
