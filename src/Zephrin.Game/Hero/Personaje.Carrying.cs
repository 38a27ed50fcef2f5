/*
 * Keeps track of what the hero has in his hands. CatchBox hangs the box on his transform; DropBox
 * starts a drop only when he stands still with input free, while ForceDropBox frees the box
 * whatever he is doing. Wire ends go to DropWire in both.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zephrin.Game;

public partial class Personaje
{
    const float LowestDrop = 0.625f;
    const float HighestLowered = 0.9f;

    /// <summary>The box or wire end in his hands.</summary>
    public BoxMechanism? movingBox;
    public Transform? parentMovingBox;

    /// <summary>The box he is bending for, until it is in the carry pose.</summary>
    internal BoxMechanism? boxBeingTaken;

    [MemberNotNullWhen(true, nameof(movingBox))]
    bool IsCarrying => movingBox.Exists();

    public void CatchBox(SceneObject box)
    {
        movingBox = box.Require<BoxMechanism>();
        // The parent is read before the box is hung on him, or ForceDropBox would give it back to
        // the hero himself.
        parentMovingBox = box.Transform.Parent;
        box.Transform.Parent = Transform;
        movingBox.isMoving = true;
    }

    public void DropBox()
    {
        if (!IsCarrying || control.busyMovingCamera || isMoving)
            return;
        if (movingBox is WireBox)
        {
            DropWire();
            return;
        }
        var box = movingBox.Transform;
        // A box at 0.8 is lowered to 0.625; one at 0.95 or 0.5 stays where it is.
        if (box.LocalPosition.Y is > LowestDrop and < HighestLowered)
            box.LocalPosition = box.LocalPosition.WithY(LowestDrop);
        Run(movingBox.AlignAndCenterOnDrop());
    }

    public void ForceDropBox(List<SenderoTile>? avoidTiles)
    {
        if (!IsCarrying || movingBox is WireBox)
        {
            DropWire();
            return;
        }
        movingBox.Transform.Parent = parentMovingBox;
        movingBox.isMoving = false;
        Run(movingBox.AlignAndCenterOnDrop(avoidTiles));
        myAnim.SetTrigger(HeroTrigger.SoltarCaja);
        // This comes last, because it clears movingBox and parentMovingBox, which the steps above
        // still read.
        EmptyHands();
    }

    void Take(BoxMechanism box)
    {
        Run(box.WaitAndCatch());
        hasToPickBox = null;
    }

    void EmptyHands() => (movingBox, hasToPickBox, parentMovingBox) = (null, null, null);
}
