"""Generates the creature icon outlines, their sprites and the C# outline table."""
