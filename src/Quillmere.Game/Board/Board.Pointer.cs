namespace Quillmere.Game;

public sealed partial class Board
{
    /// <summary>The selected token.</summary>
    public Token? TokenTouch1;

    /// <summary>"Has just selected a token": set for the frame of the press.</summary>
    private bool AcabouSelectionarToken;
    private Vector2 LastMousePosition;

    /// <summary>The cell under the game's cursor.</summary>
    public BoardTab? TabFocused { get; private set; }

    public Token? TokenMouseOver { get; private set; }

    /// <summary>The token that the last pick found.</summary>
    public Token? TouchedToken { get; private set; }

    /// <summary>"In focus": the token at which a dragged power-up is aimed.</summary>
    public Token? TokenEmFoco { get; set; }

    public Vector2 GameCursorPosition { get; private set; }

    public Vector2 InputMousePosition { get; private set; }

    /// <summary>Whether a press or a drag on a token acts now.</summary>
    public bool AcceptsMoves =>
        Status == BoardStatus.bsPlaying && !MainBase.IsUiBlocked && HasMovementsAvailable && HasTimeLeft
        && !PointerRouter.IsOverInterface && !IsStartBannerUp && LevelPowerUpBar.instance?.ActivePowerUp == null;

    // A dragged power-up aims beside the finger, where the player can see.
    private static Vector2 PointerOffset => LevelPowerUpBar.instance?.ActivePowerUp?.CheckOffSet ?? Vector2.Zero;

    public void UpdateMousePositions() => (GameCursorPosition, InputMousePosition) = (Input.PointerPosition, Input.MousePosition);

    public void UpdateTabFocused()
    {
        var (token, cell) = Pick(GameCursorPosition);
        TabFocused = token != null ? token.Anexasdoem : cell;
    }

    public void CheckFingers()
    {
        var (button, point) = (Input.Pointer, GameCursorPosition + PointerOffset);
        if (Input.Touches.Count > 0)
            CheckTouch(0, ref TokenTouch1);
        else if (button.WentUp)
            Release(point);
        else if (button.WentDown)
            Press(point);
        else if (point != LastMousePosition)
            Hover(point, button.IsHeld);

        if (!button.WentDown)
            AcabouSelectionarToken = false;
    }

    public void CheckTouch(int finger, ref Token? selected)
    {
        var touch = Input.Touches[finger];
        if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved))
            return;
        if (Pick(touch.Position + PointerOffset).Token is not { } token)
            return;
        TouchedToken = token;
        if (touch.Phase == TouchPhase.Began)
        {
            token.OnTokenTouch(ref selected);
            return;
        }

        TokenMouseOver = token;
        if (token != selected)
            token.OnTokenTouchEnter(ref selected);
    }

    /// <summary>Lets go of a token that is returning to the pool, so that its next life is not selected or aimed at.</summary>
    internal void Forget(Token token)
    {
        (TokenTouch1, TouchedToken) = (Other(TokenTouch1), Other(TouchedToken));
        (TokenMouseOver, TokenEmFoco) = (Other(TokenMouseOver), Other(TokenEmFoco));
        LevelPowerUpBar.instance?.TokensAfetados.Remove(token);

        Token? Other(Token? held) => held == token ? null : held;
    }

    /// <summary>What appears at a point of the view: a token, or else a cell that takes the pointer.</summary>
    private (Token? Token, BoardTab? Cell) Pick(Vector2 view)
    {
        var world = BoardCamera.ToWorld(view);
        for (var i = 0; i < AllTabs.Count; i++)
        {
            var tabs = AllTabs[i];
            var point = world - tabs.Node.WorldPosition;
            if (!tabs.Node.Active || tabs.CellAt(point) is not { } cell)
                continue;
            var token = tabs.TokenAt(point);
            if (token != null || cell.CanBePicked)
                return (token, token == null ? cell : null);
        }

        return default;
    }

    private void Press(Vector2 point)
    {
        var (token, cell) = Pick(point);
        if (token == null && cell == null)
            return;
        TokenMouseOver = token;
        if (token == null)
            return;
        (TouchedToken, LastMousePosition) = (token, point);
        if (token == TokenTouch1)
            return;
        AcabouSelectionarToken = true;
        token.OnTokenTouch(ref TokenTouch1);
    }

    private void Release(Vector2 point)
    {
        if (Pick(point).Token is not { } token)
            return;
        TouchedToken = token;
        if (AcabouSelectionarToken || token != TokenTouch1)
            return;
        token.OnTokenTouch(ref TokenTouch1);
        TokenTouch1 = TouchedToken = null;
    }

    private void Hover(Vector2 point, bool isPressed)
    {
        var (token, cell) = Pick(point);
        if (cell != null || token == TokenMouseOver)
            return;
        TokenMouseOver = token;
        if (isPressed)
            token?.OnTokenTouchEnter(ref TokenTouch1);
    }
}
