namespace Vantak;

// The cards that float above a car: an opponent's place, and the player's drift score.
public partial class KZCar
{
    private const float CardHeight = 2;
    private const float CardScale = 0.9f;

    public Transform? racerCard;
    public RacerCard? positionMat;
    public DriftCard? driftCard;

    public void HideRaceCard(bool hide) => racerCard?.SceneObject.SetActive(!hide);

    public void UpdateStanding(int position)
    {
        standing = position;
        HideRaceCard(false);
        positionMat?.SetPlayerPostion(position);
    }

    public void UpdateDistance(float distance) => positionMat?.SetDistance((int)distance);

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
        }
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
