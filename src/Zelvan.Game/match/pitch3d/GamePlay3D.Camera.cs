namespace Zelvan.Game;

/// <summary>A place for the camera; the rotation is in degrees.</summary>
public readonly record struct CameraAnchor(Vector3 Position, Vector3 Rotation);

partial class GamePlay3D
{
    const float IntroDelay = 2.25f;

    [Wired]
    public Camera camera;
    public CameraAnchor start = CameraOperator.Establishing.Anchor;
    public CameraAnchor end = CameraOperator.KickOff.Anchor;
    public CameraAnchor posLeftCameraSlotMachine = new(new(-36, 60, -120), new(26, 0, 0));
    public CameraAnchor posMidCameraSlotMachine = new(new(0, 60, -120), new(26, 0, 0));
    public CameraAnchor posRightCameraSlotMachine = new(new(36, 60, -120), new(26, 0, 0));

    Tween? intro;

    /// <summary>The opening swing and the slot machine move the camera themselves; otherwise it follows play.</summary>
    public bool IsCameraFree => !IsClanStadium && intro is not { IsActive: true };

    /// <summary>The empty stadium as the backdrop of a clan match, pushed aside for the slot machine.</summary>
    public void InitSlotMachine(MatchSlotContext? context = null)
    {
        camera.Viewport = Camera.WholeScreen with { X = -0.45f };
        BothSides(team => team.SetActive(false));
        ball.SetActive(false);
        IsClanStadium = true;
        SetActive(true);
        if (context is not null)
            UiHandler.Instance.ChangeMenu<SlotMachineManager>(_isOnSide: false).Init(context);
    }

    /// <param name="_distanceRatio">How much of the way from the middle anchor to go, from 0 to 1.</param>
    public void MoveCamera(PositionType _position, float _distanceRatio, float _duration, Ease _ease)
    {
        CameraAnchor? chosen = _position switch
        {
            PositionType.Left => posLeftCameraSlotMachine,
            PositionType.Mid => posMidCameraSlotMachine,
            PositionType.Right => posRightCameraSlotMachine,
            _ => null,
        };
        if (chosen is not { } anchor)
            return;
        var eye = camera.Node;
        float x = MathEx.Lerp(posMidCameraSlotMachine.Position.X, anchor.Position.X, _distanceRatio);
        eye.KillTweens();
        camera.FieldOfView = 20;
        if (_duration > 0)
        {
            eye.TweenLocalX(x, _duration).Eased(_ease);
            eye.TweenRotation(anchor.Rotation, _duration).Eased(_ease);
        }
        else
            (eye.LocalPosition, eye.Rotation) = (anchor.Position with { X = x }, anchor.Rotation);
    }

    void PlayIntro()
    {
        var eye = camera.Node;
        eye.KillTweens();
        (eye.LocalPosition, eye.Rotation, camera.FieldOfView) = (start.Position, start.Rotation, 20);
        camera.TweenFieldOfView(21, 1).Eased(Ease.Linear).Delayed(IntroDelay);
        eye.TweenLocalPosition(end.Position, 1).Eased(Ease.Linear).Delayed(IntroDelay);
        intro = eye.TweenRotation(end.Rotation, 1).Eased(Ease.Linear).Delayed(IntroDelay);
    }
}
