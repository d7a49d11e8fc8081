using Orn;
using Orn.UI;

/// <summary>A button that acts like the back key.</summary>
public class BackButtonControl : ButtonBehaviour
{
    /// <summary>It runs the scene's back action instead of only closing the last message box or dialog.</summary>
    public bool IsDefaultBackBtn { get; set; }

    public override void OnClick()
    {
        if (!IsNodeActive)
            return;
        PlayClickSound();
        if (IsDefaultBackBtn)
            SceneLogic.Current?.OnBackBtn();
        else
            DialogUISystem.Instance?.OnBackButtonCloseLastDialog();
    }
}
