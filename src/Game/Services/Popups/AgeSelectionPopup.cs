/*
 * Shows four age ranges as buttons, with a confirm button beneath them. SelectAge stores the
 * pressed range and repaints the row, and ConfirmSelection closes the popup only once a range is
 * stored. The close button closes it without an answer.
 */
namespace Tabbivo.Game.Services;

/// <summary>Asks for the player's age range. The answer is only logged.</summary>
public sealed class AgeSelectionPopup : Popup
{
    static readonly string[] Ranges = ["0-2", "3-4", "5-6", "7+"];

    public AgeSelectionPopup() : base("popup-tall")
    {
        // Four buttons 192 apart and centred on 0: i = 0 to 3 gives x = -288, -96, 96 and 288.
        ageButtons =
        [
            .. Ranges.Select((range, i) => new WordButton(Art["choice"], range, () => SelectAge(range))
            {
                At = (-288 + 192 * i, -100),
            }),
        ];
        confirmButton = new WordButton(Shell["pill-quiet"], "Confirm", ConfirmSelection) { At = (0, -330) };
        Fill(
        [
            new Picture(Art["birthday-cake"]) { At = (0, 280) },
            new Label(height: 42) { Text = "How old is the player?", At = (0, 80) },
            .. ageButtons,
            confirmButton,
        ]);
    }

    public IReadOnlyList<WordButton> ageButtons { get; }

    public Button confirmButton { get; }

    /// <summary>Empty until a range has been chosen.</summary>
    public string selectedAge { get; private set; } = "";

    public void ShowPopup() => EaseIn(0.4f);

    public void SelectAge(string range)
    {
        selectedAge = range;
        Log.Info($"Selected age: {range}");
        // The whole row is repainted, so an earlier choice loses its mark. Buttons are matched by
        // label text, which must therefore equal the range passed in.
        foreach (var button in ageButtons) button.Sprite = Art[button.Label.Text == range ? "choice-made" : "choice"];
    }

    public void ConfirmSelection()
    {
        if (selectedAge == "")
        {
            Log.Info("Please select an age range.");
            return;
        }

        Log.Info($"Confirmed age selection: {selectedAge}");
        ClosePopup();
    }

    public void ClosePopup() => EaseOut(0.3f);

    protected override void OnCloseButton() => ClosePopup();
}
