"""What the event popups show."""
