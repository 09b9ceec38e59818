using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Skins;

/// <summary>A painted skin: the twelve body parts in part order from the head, the avatar and the optional decoration.</summary>
internal sealed record SkinPictures(Sprite[] BodyPart, Sprite Avatar, Sprite? Extra, Vector2 ExtraAt);
