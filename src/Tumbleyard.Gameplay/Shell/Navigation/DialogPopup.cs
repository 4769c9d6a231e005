/*
 * Puts one question on two labels and keeps its callback; Ok and Cancel both answer through the
 * same method.
 */
using Tumbleyard.Engine.UI.Navigation;

namespace Tumbleyard.Gameplay.Shell.Navigation;

/// <summary>The view of a yes-or-no question.</summary>
public sealed class DialogPopup : ModalView
{
    public const string Key = "DialogPopup";

    public required Label m_title;
    public required Label m_context;

    private Action<bool>? m_success;

    public void ShowSetupPopup(string title, string conext, Action<bool>? success) =>
        (m_title.Text, m_context.Text, m_success) = (title, conext, success);

    public void Ok() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool isYes)
    {
        // With no callback the answer is dropped, and the popup still closes.
        m_success?.Invoke(isYes);
        MainNavigationController.Required.ClosePopup();
    }
}
