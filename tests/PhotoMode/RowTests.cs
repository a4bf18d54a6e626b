/*
 * Works the rows of the photo mode's panels and checks both the world and what the rows show. The
 * first test runs the whole RowEffects list for each pipeline, with and without weather, and the
 * others take single rows for clamping, culture, labels, visibility and the colour picker.
 * Studio.Row reaches a row's widgets directly, while Type, Choose, PickRed and Press work it as a
 * player would. Values that the rows should pick up on opening are set before Toggle.
 */
using System.Globalization;

namespace QuenliRoads.PhotoModeTests;

public sealed class RowTests
{
    [Theory]
    [InlineData(PipelineKind.Mainline, true)]
    [InlineData(PipelineKind.Mainline, false)]
    [InlineData(PipelineKind.BuiltIn, true)]
    [InlineData(PipelineKind.BuiltIn, false)]
    public void Every_row_has_its_effect_and_closing_takes_it_back(PipelineKind pipeline, bool weather)
    {
        using var studio = new Studio(pipeline, weather);
        // Off to begin with, so that choosing Enabled is a real change and the clock stands still
        // while the typed time is read.
        Studio.Profile.m_quenliTimeOfDay.m_todEnabled = false;
        // The extra reflection distance is read as the difference of these two, so it has to start
        // at 0.
        Studio.Profile.m_savedWaterRenderDistance = Studio.Profile.m_customRenderDistance;
        // ToList makes the effects now, before the photo mode opens, because some of them capture
        // the scene's values when they are created.
        var effects = RowEffects.For(pipeline, weather).ToList();
        var putBack = effects.FindAll(effect => effect.IsPutBack);
        var before = putBack.ConvertAll(effect => (effect.Row, effect.Read()));

        studio.Toggle();
        foreach (var effect in effects)
        {
            effect.Work(studio);
            // The row's name stands on both sides so that a failure says which row it was.
            Assert.Equal((effect.Row, effect.Expected), (effect.Row, effect.Read()));
        }

        // Rows with an active header object are headings and have nothing to work. Rows hidden by
        // an earlier choice, such as Target FPS, still count.
        var rows = PhotoMode.CurrentRuntimeUIElements.FindAll(row => !row.m_headerObject!.IsActiveSelf);
        // Compared both ways: a new row without an effect fails just as an effect without a row
        // does. Distinct is needed because a row may have several effects.
        Assert.Equal(rows.Select(row => row.Name).Distinct().Order(), effects.Select(effect => effect.Row).Distinct().Order());
        Assert.All(rows, row => Assert.Equal(row.Name, row.Get<TooltipTrigger>()?.m_tooltipHeader));

        studio.Host.Click("Photo Window/Close");
        Assert.Null(PhotoMode.Instance);
        Assert.Equal(before, putBack.ConvertAll(effect => (effect.Row, effect.Read())));
    }

    /// <summary>
    /// The range is 1 to 115. Numbers outside it are clamped and the field rewritten, and an empty
    /// text counts as the least. Text that gives no finite number, such as 1e99, which is too big
    /// for a float, changes nothing and stays in the field.
    /// </summary>
    [Theory]
    [InlineData("7", 7, "7")]
    [InlineData("500", 115, "115")]
    [InlineData("-3", 1, "1")]
    [InlineData("", 1, "1")]
    [InlineData("wide", 60, "wide")]
    [InlineData("NaN", 60, "NaN")]
    [InlineData("1e99", 60, "1e99")]
    public void A_text_is_clamped_to_the_range_or_ignored(string text, float fieldOfView, string shown)
    {
        using var studio = new Studio();
        studio.Toggle();

        Studio.Row("Field Of View").SetInput(text);

        // The slider has to agree with the camera, also when the text was ignored.
        Assert.Equal((fieldOfView, fieldOfView), (Camera.Main!.FieldOfView, Studio.Row("Field Of View").GetSlider()));
        Assert.Equal(shown, Studio.Row("Field Of View").GetInput());
    }

    [Theory]
    [InlineData("en-GB", "0.75", "0.001")]
    [InlineData("de-DE", "0,75", "0,001")]
    public void A_number_can_be_typed_digit_by_digit_and_is_read_back_in_the_players_culture(
        string culture, string text, string least)
    {
        // The culture belongs to the thread, which later tests may share, so it is put back in the
        // finally block even if an assertion fails.
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var studio = new Studio();
            studio.Toggle();

            // The first digit alone is 0, which is below the least value. Writing the clamped
            // 0.001 into the field at that moment would spoil the rest of the typing.
            studio.Type("LOD Bias", text);
            Assert.Equal((0.75f, text), (Quality.Current.LodBias, Studio.Row("LOD Bias").GetInput()));

            studio.Type("LOD Bias", "0");
            Assert.Equal((0.001f, least), (Quality.Current.LodBias, Studio.Row("LOD Bias").GetInput()));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void The_field_follows_a_drag_and_the_running_clock()
    {
        using var studio = new Studio();
        studio.Toggle();

        studio.Host.Drag(studio.Reach("Field Of View", "Slider"), new(30, 0));
        // The field holds a rounded text, hence the tolerance.
        Assert.Equal(Camera.Main!.FieldOfView, float.Parse(Studio.Row("Field Of View").GetInput()), 0.01f);

        // Set behind the photo mode's back. The field must pick it up within a step, and the range
        // allows for the clock running on from 20.
        QuenliAPI.SetTimeOfDayHour(20);
        studio.Host.Step();
        Assert.InRange(float.Parse(Studio.Row("Current Time").GetInput()), 20, 20.1f);
    }

    /// <summary>
    /// Eight points of 45 degrees each, with north reaching 22.5 to both sides. The limits
    /// themselves belong to the neighbours: 22.5 is NE and 337.5 is NW. Wind is a fraction of a
    /// turn, so 0.9375 is 337.5 degrees and 1 is north again.
    /// </summary>
    [Theory]
    [InlineData("Sun Rotation", 22.4f, "N")]
    [InlineData("Sun Rotation", 22.5f, "NE")]
    [InlineData("Sun Rotation", 337.5f, "NW")]
    [InlineData("Sun Rotation", 337.6f, "N")]
    [InlineData("Wind Direction", 0.5f, "S")]
    [InlineData("Wind Direction", 0.9375f, "NW")]
    [InlineData("Wind Direction", 1, "N")]
    public void A_direction_is_labelled_with_its_point_of_the_compass(string row, float value, string point)
    {
        using var studio = new Studio();
        studio.Toggle();

        Studio.Row(row).SetSlider(value);

        Assert.Equal($"{row} ({point})", Studio.Row(row).GetLabel());
    }

    [Theory]
    [InlineData("V-Sync Count", "Every V Blank", "Target FPS")]
    [InlineData("Time of Day Enabled", "Disabled", "Time Scale")]
    [InlineData("Weather Enabled", "Disabled", "Rain")]
    [InlineData("Reflections Enabled", "Disabled", "Reflection Resolution")]
    public void A_row_is_hidden_while_it_has_no_say(string row, string option, string dependent)
    {
        using var studio = new Studio();
        studio.Toggle();
        // Makes sure the row was there at first, so that its absence below is due to the choice.
        Assert.True(Studio.Shows(dependent));

        studio.Choose(row, option);

        Assert.False(Studio.Shows(dependent));
    }

    [Fact]
    public void The_rain_button_tells_the_truth_when_reopened_and_when_the_weather_is_switched_off()
    {
        using var studio = new Studio();
        studio.Toggle();
        studio.Press("Rain");
        // Closes and opens again. The rebuilt button must take its label from the weather and not
        // start out as if it were dry.
        studio.Toggle();
        studio.Toggle();
        Assert.Equal("Stop Rain", Studio.Row("Rain").m_buttons[0].Label!.Text);
        Assert.False(Studio.Row("Snow").m_buttons[0].Interactable);

        studio.Choose("Weather Enabled", "Disabled");
        // Gives the rows several frames in which they could be refreshed from the weather and jump
        // back. Option 0 is the Disabled just chosen.
        studio.Host.Step(5);

        Assert.Equal(0, Studio.Row("Weather Enabled").m_dropdown!.Value);
    }

    [Fact]
    public void Rows_show_what_is_in_force_and_follow_the_ambient_mode()
    {
        using var studio = new Studio(PipelineKind.BuiltIn, weather: false);
        // Set before opening, so the dropdown has to find its option from the value: four cascades
        // are option 2. The value is checked as well, since filling in the row must not write to
        // it.
        Quality.Current.ShadowCascades = 4;
        SceneLighting.Current.AmbientMode = AmbientMode.Sky;
        studio.Camera.Transform.Euler = new(0, 0, -5);

        studio.Toggle();
        studio.Type("Ambient Intensity", "3");

        Assert.Equal((2, 4), (Studio.Row("Shadow Cascades").m_dropdown!.Value, Quality.Current.ShadowCascades));
        // The roll is shown with its sign, not as 355.
        Assert.Equal("-5", Studio.Row("Camera Roll").GetInput());
        Assert.Equal(3, SceneLighting.Current.AmbientIntensity);
        Assert.False(Studio.Shows("Sky Ambient Color"));
    }

    [Fact]
    public void The_picker_multiplies_by_the_intensity_and_can_go_back_to_the_old_colour()
    {
        using var studio = new Studio(weather: false);
        var old = SceneLighting.Current.AmbientSky;
        studio.Toggle();

        studio.PickRed("Sky Ambient Color");
        // A click near the slider's right end gives an intensity of 5, which turns the picked red
        // of 1 into 5.
        studio.Host.Click("Intensity/Slider", new(0.99f, 0.5f));
        Assert.Equal(new Color(5, 0, 0), SceneLighting.Current.AmbientSky);

        studio.Host.Click("Undo");
        // Undo goes back past both the intensity and the picked colour, to what was there before
        // the picker was used.
        Assert.Equal(old, SceneLighting.Current.AmbientSky);
    }
}
