using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the legal agreement's buttons reach it through the click dispatcher.
public partial class LegalAgreementManager : Behaviour
{
    public static LegalAgreementManager? instance; // TODO: published by the owner
    public void OnAccept_Click() { } // TODO
    public void OnTermsAndConditions_Click() { } // TODO
    public void OnPrivacy_Click() { } // TODO
    public void OnEula_Click() { } // TODO
    public void OnPopUp_Ok() { } // TODO
}
