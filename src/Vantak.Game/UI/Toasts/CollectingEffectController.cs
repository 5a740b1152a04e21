namespace Vantak;

/// <summary>Emits the pieces of a reward toast from a pool. The collecting sound is the clip of the audio source beside it.</summary>
public class CollectingEffectController : Component
{
    public CollectingAnimation.PLAY_SOUND_MODE _playSoundMode;
    public CollectingAnimation.EXPANSION_MODE _expansionMode;

    /// <summary>Seconds between two pieces.</summary>
    public float _emissionRate = 0.2f;

    /// <summary>Where the pieces fly; it carries the <see cref="ItemDisplayer"/>.</summary>
    public Transform _itemDisplayer = null!;
    public Transform _popPosition = null!;

    /// <summary>Makes one piece, an object with a <see cref="CollectingAnimation"/>.</summary>
    public Func<SceneObject> pieceTemplate = null!;

    private readonly List<CollectingAnimation> _itemList = [];
    private int piecesToEmit;

    /// <summary>Pieces are still to come or in flight.</summary>
    public bool IsCollecting => piecesToEmit > 0 || _itemList.Exists(static piece => piece.IsFlying);

    public void SetItemQuantity(int current, int num) => _itemDisplayer.Get<ItemDisplayer>()?.SetItemQuantity(current, num);

    public void CollectItem(int quantity)
    {
        _itemDisplayer.Get<ItemDisplayer>()?.PieceCount = quantity;
        StartRoutine(Emit(quantity));
    }

    public void CollectItemAtPosition(int quantity, Vector3 position)
    {
        _popPosition.Position = position;
        CollectItem(quantity);
    }

    public void PlayCollectingSound()
    {
        if (GameSettings.IsSoundOn)
        {
            Get<AudioSource>()?.Play();
        }
    }

    private IEnumerator<Wait> Emit(int quantity)
    {
        for (piecesToEmit = quantity; piecesToEmit > 0;)
        {
            CollectingAnimation piece = _itemList.Find(static pooled => !pooled.IsFlying) ?? AddPiece();
            piece.Initialize(_itemDisplayer, _popPosition, Vector3.Zero, Vector3.One, _playSoundMode, _expansionMode, this);
            piece.StartAnimation();
            piecesToEmit--;
            yield return Wait.Seconds(_emissionRate);
        }
    }

    private CollectingAnimation AddPiece()
    {
        _itemList.Add(pieceTemplate().Get<CollectingAnimation>() ?? throw new InvalidOperationException("A piece needs its animation."));
        return _itemList[^1];
    }
}
