namespace Vantak;

// The cards that float above a car: an opponent's place, and the player's drift score.
public partial class KZCar
{
    private const float CardHeight = 2;
    private const float CardScale = 0.9f;
    private const string BodyPaintName = "BodyCor";

    public Transform? racerCard;
    public RacerCard? positionMat;
    public DriftCard? driftCard;

    /// <summary>The racer card's picture, drawn only while the car is in sight.</summary>
    private Canvas? racerCardFace;
    private Renderer? bodyRenderer;

    private Renderer? BodyRenderer => bodyRenderer ??= bodyTransform.FindInTree(BodyPaintName)?.Get<Renderer>();

    public void HideRaceCard(bool hide) => racerCard?.SceneObject.SetActive(!hide);

    public void UpdateStanding(int position)
    {
        standing = position;
        HideRaceCard(false);
        positionMat?.SetPlayerPostion(position);
    }

    public void UpdateDistance(float distance) => positionMat?.SetDistance((int)distance);

    /// <summary>The box round the body as this camera draws it; null for a car without a body.</summary>
    public BodyBox? BodyFor(Camera camera)
    {
        return BodyRenderer?.MeshFor(camera) is { } mesh ? new BodyBox(BodyRenderer.Matrix, mesh.Bounds) : null;
    }

    public void DestroyRacerCard()
    {
        wayKnow.Enabled = false;
        HideRaceCard(true);
    }

    protected void SetupDriftCard()
    {
        driftCard = MountCard(raceMgr.driftCard, yaw: 180)?.GetInChildren<DriftCard>();
        driftCard?.Setup();
        driftCard?.SceneObject.SetActive(false);
    }

    /// <summary>Gives the car a card if its own <see cref="KZH1.autoDrive"/> is as given.</summary>
    private void SetupRacerCard(bool autoDrive)
    {
        racerCard = this.autoDrive == autoDrive ? MountCard(raceMgr.racerCard, yaw: 0) : null;
        positionMat = racerCard?.GetInChildren<RacerCard>();
        racerCardFace = racerCard?.GetInChildren<Canvas>(includeInactive: true);
        if (positionMat == null)
        {
            return;
        }

        positionMat.Setup();
        positionMat.SetPlayerName(playerName);
        if (GeneralManagement.Instance.IsOnlineGame() && int.TryParse(vehicleInfo.imgHead, out int headId))
        {
            positionMat.SetPlayerIcon(headId);
        }

        if (vehicleInfo.aiInfo is { IsBoss: true })
        {
            positionMat.SetPlayerIcon(vehicleInfo.Icon);
        }

        HideRaceCard(true);
    }

    private Transform? MountCard(Template? template, float yaw)
    {
        if (template?.Instantiate(bodyTransform).Transform is not { } card)
        {
            return null;
        }

        card.LocalPosition = Vector3.Up * CardHeight;
        card.LocalScale = new Vector3(CardScale);
        card.LocalEulerAngles = new Vector3(0, yaw, 0);
        return card;
    }

    private void FaceRacerCardToCamera()
    {
        if (racerCard != null && CurrentCamera() is { } camera)
        {
            racerCard.LookAt(camera.Transform.Position);
            racerCardFace?.Enabled = !IsHiddenByCars(camera.mainCamera) && !IsCoveredByNearerCard(camera.mainCamera);
        }
    }

    /// <summary>
    /// Whether other cars hide the top of this one from the eye, across its whole width. A card hangs over its car, so the card of
    /// a hidden car would be painted over the car in front of it, or over that car's own card.
    /// </summary>
    private bool IsHiddenByCars(Camera eye)
    {
        if (!racerCard!.SceneObject.ActiveInHierarchy || BodyFor(eye) is not { } own)
        {
            return false;
        }

        Vector3 from = eye.Transform.Position;
        for (int point = 0; point < BodyBox.TopPoints; point++)
        {
            if (!IsBlocked(eye, from, own.TopPoint(point)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether the card of a nearer car overlaps this one's on the screen. Cars side by side far ahead would otherwise pile their
    /// cards up into one unreadable tag; the nearer card is the one kept.
    /// </summary>
    private bool IsCoveredByNearerCard(Camera eye)
    {
        if (!racerCard!.SceneObject.ActiveInHierarchy || positionMat?.ScreenRect(eye) is not { } own)
        {
            return false;
        }

        Vector3 from = eye.Transform.Position;
        float reach = Vector3.DistanceSquared(from, racerCard.Position);
        foreach (KZCar other in raceMgr.cars)
        {
            if (other != this && other.IsAlive() && other.racerCard is { } card && card.SceneObject.ActiveInHierarchy
                && Vector3.DistanceSquared(from, card.Position) < reach && other.positionMat?.ScreenRect(eye) is { } nearer
                && nearer.Overlaps(own))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsBlocked(Camera eye, Vector3 from, Vector3 to)
    {
        foreach (KZCar other in raceMgr.cars)
        {
            if (other != this && other.Blocks(eye, from, to))
            {
                return true;
            }
        }

        return false;
    }

    private bool Blocks(Camera eye, Vector3 from, Vector3 to)
    {
        // The box of the renderer's bounds holds every mesh that it may draw: a cheap first test before the one of the mesh drawn.
        return this.IsAlive() && SceneObject.ActiveInHierarchy && BodyRenderer?.Bounds is { } reach
            && new BodyBox(Matrix4x4.Identity, reach).Blocks(from, to) && BodyFor(eye) is { } body && body.Blocks(from, to);
    }

    private CarCamera? CurrentCamera()
    {
        return RaceGhostManager.envCameraManager.IsAlive() ? RaceGhostManager.envCameraManager.GetCurrentCamera() : raceMgr.carCamera;
    }

    private void ResetCards()
    {
        racerCard?.LocalRotation = Quaternion.Identity;
        driftCard?.Reset();
    }
}
