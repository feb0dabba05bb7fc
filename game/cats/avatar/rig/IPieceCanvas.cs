using SkiaSharp;

namespace Quillon.Cats;

/// <summary>Puts the rig's pieces on a canvas, in the space that the canvas is in.</summary>
interface IPieceCanvas
{
    SKCanvas Canvas { get; }

    void Draw(Piece piece);
}
