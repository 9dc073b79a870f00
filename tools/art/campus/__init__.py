"""The campus: its plan, its ground and the buildings that stand on it."""
