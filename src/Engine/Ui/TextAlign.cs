/*
 * Text hands both to its layout builder; changing either forces a relayout.
 */
namespace Engine.Ui;

public enum TextAlign : byte { Left, Center, Right }
public enum TextVerticalAlign : byte { Top, Middle, Bottom }
