namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>The font files (TrueType bytes) the interface's texts are drawn with.</summary>
public sealed record UIFonts(byte[] Regular, byte[] Bold);
