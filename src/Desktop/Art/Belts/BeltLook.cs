using SkiaSharp;

namespace Desktop.Art.Belts;

/// <summary>Colours of one belt style: the rails either side and the moving surface between them.</summary>
public sealed record BeltLook(string Name, SKColor Rail, SKColor Stud, SKColor Surface, SKColor Slat);
