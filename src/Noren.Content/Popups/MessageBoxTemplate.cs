/*
 * Builds the message box: a panel with a message, a hint and three rows of answers, of which each
 * suits one kind of question. The template leaves title, message and hint empty and stores their
 * labels in the box, and Answers ties the buttons to the box's click methods.
 */
using Noren.UI.Popups;
using Noren.UI.Toggles;

namespace Noren.Content.Popups;

public static class MessageBoxTemplate
{
    public static Template Template => PopupTemplate.Of<UIMessageBox>(nameof(UIPopupName.MessageBox), (box, room) =>
    {
        var (_, body, title, close) = room.Question(box, "", 600, spacing: 18);
        // Clicks outside are already turned off by Question, so without this button the box has to
        // be answered.
        close.Hidden();
        box._title = title;
        box._message = body.Card().Column(padding: 32).Hugging(height: true).Text("", 28).Wrapping().Hugging(height: true);
        box._hint = body.Note("", 21).Wrapping().Hugging(height: true);

        // The rows fill this one box over each other, so its height is that of a single button,
        // 88.
        var rows = body.Box("Answers").Sized(0, 88).SceneObject.Add<UIQvToggleGroup>();
        box._qvTglOK = Answers(rows, (ButtonColor.Green, "OK", box.OnOKClick));
        box._qvTglOKCancel = Answers(rows, (ButtonColor.Red, "Cancel", box.OnCancelClick), (ButtonColor.Green, "OK", box.OnOKClick));
        box._qvTglYesNo = Answers(rows, (ButtonColor.Red, "No", box.OnNoClick), (ButtonColor.Green, "Yes", box.OnYesClick));
    });

    internal static UIQvToggle Answers(UIQvToggleGroup rows, params (ButtonColor Color, string Caption, Action Answer)[] answers)
    {
        // Two buttons of 236 and the gap of 24 take 496 of the panel's 600.
        var row = rows.Box("Row").Fill().Row(24);
        foreach (var (color, caption, answer) in answers)
        {
            // Escape refuses, or takes the only answer there is.
            var button = row.TextButton(color, caption).Named(caption).Sized(236, 88).Calls(answer);
            if (answers.Length == 1 || color == ButtonColor.Red)
                button.ClosesOnEscape();
        }

        return row.SceneObject.Add<UIQvToggle>(toggle => toggle.group = rows);
    }
}
