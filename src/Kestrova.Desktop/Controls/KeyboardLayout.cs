using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Desktop.Controls;

/// <summary>The keys that push one player's stick each way, and those that fire the skill.</summary>
internal sealed record KeyboardLayout(Keys[] Up, Keys[] Down, Keys[] Left, Keys[] Right, Keys[] Skill)
{
    public static readonly KeyboardLayout Wasd = new([Keys.W], [Keys.S], [Keys.A], [Keys.D], [Keys.Space]);
    public static readonly KeyboardLayout Arrows = new([Keys.Up], [Keys.Down], [Keys.Left], [Keys.Right], [Keys.Enter, Keys.RightControl]);

    /// <summary>A player alone has both sets and Space; two players share the keyboard, WASD and arrows.</summary>
    public static readonly KeyboardLayout Alone = new(
        [Keys.W, Keys.Up], [Keys.S, Keys.Down], [Keys.A, Keys.Left], [Keys.D, Keys.Right], [Keys.Space]);

    public static KeyboardLayout For(int slot, TypeMode mode) => mode == TypeMode.TwoPlayer
        ? slot == 0 ? Wasd : Arrows
        : Alone;
}
